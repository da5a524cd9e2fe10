/*
 * Shows one powerup and reports it to the popup once its advert has been dealt with. Init
 * subscribes to the button and the return to the pool unsubscribes, so each use of a card needs
 * exactly one Init.
 */
namespace Zorlan.UI;

/// <summary>One powerup on offer.</summary>
public class PowerupCard : Element
{
    internal ZAdsButton _button = null!;
    internal Image _mainImage = null!;
    internal Image _typeImage = null!;
    internal Label _nameTextMesh = null!;

    /// <summary>The mark of the advert that it costs.</summary>
    internal SceneObject _rewardContainer = null!;

    private Action<PowerupCard, InventoryManager.ItemFlowReason>? _onClick;

    /// <summary>The powerup's class.</summary>
    public Type Powerup { get; private set; } = null!;

    /// <summary>The powerup is given for free, to introduce it.</summary>
    public bool IsTutorial { get; private set; }

    public void Init(Type powerup, Action<PowerupCard, InventoryManager.ItemFlowReason>? onClick)
    {
        (Powerup, _onClick, IsTutorial) = (powerup, onClick, PowerupsSelectUI.IsIntroduction);
        // The picture and texts come from the player's version of the powerup, the same one that
        // the popup enables later.
        var data = PowerupsManager.Get(powerup, ArmyType.Player).BaseParameters.Data;
        _nameTextMesh.Text = data.NameId.Localised();
        _mainImage.Sprite = data.MainIcon;
        _typeImage.Sprite = data.TypeIcon;
        _rewardContainer.SetActive(!IsTutorial);
        _button.SetAdsEnabled(!IsTutorial);
        _button.OnAdsShowOrSkipItUsedCallback += OnAdsShown;
    }

    protected override void OnReturnedToPool()
    {
        base.OnReturnedToPool();
        // Pooled cards are used again; without this, a card on its second use would report each
        // click twice.
        _button.OnAdsShowOrSkipItUsedCallback -= OnAdsShown;
    }

    private void OnAdsShown(bool success)
    {
        // An advert that failed leaves the card as it was, and the player can try again. Free
        // cards report through here too, as nothing else calls the callback.
        if (success)
            _onClick?.Invoke(this, _button.GetCurrentItemFlowReason());
    }
}
