/*
 * Draws the card in its normal, inactive or enemy look and, on a card that checks energy, chooses
 * between normal and inactive every frame. The looks go through Grayscale: switching it off also
 * calls SetRarity, which restores the rarity widgets and the picture, so a different picture must
 * be set afterwards. OnFrame compares the player's energy with the unit's cost and passes the
 * missing share to ShowShortfall.
 */
namespace Zorlan.UI;

public partial class UnitCard
{
    public const string GrayscaleAmount = "_GrayscaleAmount";

    private static readonly Color InactiveTint = new(0.65f, 0.65f, 0.65f, 1);

    internal UnitRarityBaseUI[] _rarityUI = [];
    internal SceneObject? _grayscaleRarity;
    internal Material _grayscaleMaterial = null!;

    /// <summary>Covers the share of the cost that the player cannot afford.</summary>
    internal Image? _inactiveFill;
    internal Image _inactiveOutline = null!;

    public UnitRarityBaseUI[] UnitRarityUI => _rarityUI;

    public void SetRarity(MortalEntityRarity mortalRarity)
    {
        foreach (var widget in _rarityUI)
            widget.SetRarity((int)mortalRarity);
        _myImages = Configs.Get<UIConfig>().GetCardData(_entityType);
        // Tier indices run one ahead of rarity numbers: rarity 0 takes the picture at index 1,
        // while the widgets above get 0.
        _avatarImage.Sprite = _myImages.GetSpriteByTierIndex((int)mortalRarity + 1);
    }

    public void SetNativeColor()
    {
        RecolorAvatar(Color.White);
        Grayscale(false);
    }

    public void SetSelectedColor() => SetNativeColor();

    public void SetInactiveColor()
    {
        RecolorAvatar(InactiveTint);
        Grayscale(true);
    }

    public void SetEnemyColor()
    {
        Grayscale(false);

        // Leaving the grey look has brought back the picture in the player's colours.
        _avatarImage.Sprite = _myImages.GetSpriteByTier(ArmyType.Enemy);
    }

    public void RecolorAvatar(Color color) => _avatarImage.Color = color;

    protected virtual void Grayscale(bool isActive)
    {
        _grayscaleRarity?.SetActive(isActive);
        if (!isActive)
        {
            RevertGrayscaleMaterial();
            // Going grey hid the objects of the UnitRarityUI widgets, so the rarity has to be
            // applied again on the way out.
            SetRarity((MortalEntityRarity)_entityStats.GetCurrentRarity());
            return;
        }

        ApplyGrayscaleMaterial();
        foreach (var widget in _rarityUI)
            (widget as UnitRarityUI)?.DisableAll();
    }

    /// <summary>
    /// Copies one number out of the material; the material itself is not assigned to the image
    /// here.
    /// </summary>
    protected virtual void ApplyGrayscaleMaterial() => _avatarImage.Grayscale = _grayscaleMaterial.GetFloat(GrayscaleAmount);

    protected virtual void RevertGrayscaleMaterial() => _avatarImage.Grayscale = 0;

    protected override void OnFrame()
    {
        // A card from the pool has the type None until Init, which keeps an energy check left from
        // its last use from running.
        if (!_checkEnergy || _entityType == MortalEntityType.None || !Services.UI.IsScreen<GameUI>())
            return;

        var energy = DrawEnergyManager.GetCurrentEnergy(ArmyType.Player);
        var affordable = energy >= _entityStats.EnergyCost;
        if (!affordable)
            SetInactiveColor();
        else if (_isSelected)
            SetSelectedColor();
        else
            SetNativeColor();
        // The division runs only while energy is below the cost, so a cost of 0 is never a divisor
        // as long as energy is not negative.
        ShowShortfall(affordable ? 0 : 1 - energy / _entityStats.EnergyCost);
    }

    private void ShowShortfall(float share)
    {
        _inactiveFill?.FillAmount = share;
        _inactiveOutline.Enabled = share > 0;
    }
}
