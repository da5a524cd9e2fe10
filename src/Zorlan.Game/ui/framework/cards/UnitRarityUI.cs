/*
 * Switches a list of objects so that the one picked for the rarity is on and the others are off.
 * With _active false, SetRarity does nothing and enabling hides them all.
 */
namespace Zorlan.UI;

/// <summary>Shows one of its objects for each rarity.</summary>
public sealed class UnitRarityUI : UnitRarityBaseUI
{
    internal bool _active = true;
    internal List<UiRect> _rarityObjects = [];

    public override void SetRarity(int mortalEntityRarity)
    {
        if (_active)
            ShowOnly(Pick(_rarityObjects, mortalEntityRarity));
    }

    public void DisableAll() => ShowOnly(null);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!_active)
            DisableAll();
    }

    private void ShowOnly(UiRect? shown)
    {
        foreach (var look in _rarityObjects)
            look.SceneObject.SetActive(look == shown);
    }
}
