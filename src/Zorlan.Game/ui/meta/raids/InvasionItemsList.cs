/*
 * Rebuilds the whole list each time it is enabled, so that changes to the raids made in the
 * meantime are picked up.
 */
using static Zorlan.Managers.InvasionsManager;

namespace Zorlan.UI;

/// <summary>The raids that the player has been shown, the costly ones first.</summary>
public sealed class InvasionItemsList : ItemsList<InvasionItem>
{
    /// <summary>
    /// Lower numbers come first: successful raids at 2, failed ones at 12, and any other result,
    /// such as a broken shield, at 99. Raids with equal numbers keep their given order, because
    /// OrderBy is stable.
    /// </summary>
    public static int OrderByAlgoritmth(InvasionData invasionData) => invasionData.InvadeResult switch
    {
        InvadeResult.Succeeded => 2,
        InvadeResult.Failed => 12,
        _ => 99,
    };

    public void CreateList()
    {
        ClearItems();
        if (HasShowedInvasions())
            InstantiateHeader("RaidUI/ReceivedAttackText".Localised());
        foreach (var raid in GetShowedInvasions().OrderBy(OrderByAlgoritmth))
            CreateItem(raid);
        // Comes last, when the header and items that make up the content exist.
        SetListSizeLikeContent();
    }

    public InvasionItem CreateItem(InvasionData invasionData)
    {
        var item = InstantiateItem();
        item.Init(invasionData);
        return item;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CreateList();
    }
}
