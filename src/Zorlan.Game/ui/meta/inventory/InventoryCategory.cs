/*
 * Gathers the cards of one category under its header and counts them. Init names the header and
 * empties the unit list; each PlaceUnit call then adopts a card and raises the totals, so the
 * label reads unlocked/all, such as 3/8. The totals return to zero when the header is disabled,
 * not in Init.
 */
namespace Zorlan.UI;

/// <summary>One header of the collection, and the parent of the cards under it.</summary>
public sealed class InventoryCategory : BaseUI
{
    internal Label _categoryName = null!;
    internal Label _countText = null!;

    private readonly List<MortalEntityType> _units = [];
    private int _unlockedUnitsCount;
    private int _unitsCount;

    /// <summary>
    /// The live list, not a copy: the next Init empties it for whoever still holds it.
    /// </summary>
    public List<MortalEntityType> GetUnitsList() => _units;

    public void Init(MortalEntityCategory category)
    {
        _categoryName.Text = category.GetCategoryLocalisationID().Localised();
        _units.Clear();
    }

    public void PlaceUnit(UnitCard card)
    {
        card.SceneObject.SetParent(SceneObject, false);
        if (InventoryManager.IsUnitUnlocked(card.GetEntityType()))
            _unlockedUnitsCount++;
        _units.Add(card.GetEntityType());
        _unitsCount++;
        UpdateCountText();
    }

    public void UpdateCountText() => _countText.Text = "{0}/{1}".Format(_unlockedUnitsCount, _unitsCount);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _unlockedUnitsCount = _unitsCount = 0;
    }
}
