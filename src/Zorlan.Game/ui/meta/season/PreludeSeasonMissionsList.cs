/*
 * Builds pooled rows for a chapter's open missions in their given order, from which
 * PreludeSeasonUI takes the claimable ones at the top.
 */
namespace Zorlan.UI;

/// <summary>A row for each mission of a chapter that has not been rewarded yet.</summary>
public sealed class PreludeSeasonMissionsList : ItemsList<PreludeSeasonMissionItemUI>
{
    public void CreateList(PreludeSeasonChapter chapter)
    {
        ClearItems();
        foreach (var mission in chapter.Missions.Where(mission => !mission.IsRewarded))
        {
            // Read before the new row is added: the counts 0, 1 and 2 make the first three rows
            // active.
            bool active = _items.Count < PreludeSeasonUI.ACTIVE_MISSIONS_COUNT;
            var row = InstantiateItem();
            row.Init(mission, chapter.ByMissionCoinsReward, active);
            row.SetParentList(this);
        }

        GetContentParent().AnchoredPosition = Vector2.Zero;
    }

    public List<PreludeSeasonMissionItemUI> GetFirstMissions(int count) => [.. _items.Take(count)];
}
