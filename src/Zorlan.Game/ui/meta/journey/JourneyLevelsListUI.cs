/*
 * Rebuilds the mission rows in the order given and then scrolls to the current one. A mission's
 * position in that list is its journey index, which both the row's state and the scroll target
 * depend on.
 */
namespace Zorlan.UI;

/// <summary>Every mission of the journey, scrolled to the current one.</summary>
public sealed class JourneyLevelsListUI : ItemsList<JourneyLevelMenuItemUI>
{
    public void CreateList(List<JourneyMission> journeyMissions)
    {
        ClearItems();
        foreach (var (index, mission) in journeyMissions.Index())
            InstantiateItem().Init(mission, index);
        StartRoutine(ScrollToCurrentOnceLaidOut());
    }

    private IEnumerator<Wait> ScrollToCurrentOnceLaidOut()
    {
        // Rows made in this frame have no final positions until the layout has run.
        yield return Wait.EndOfFrame;
        ScrollToItem(JourneyManager.GetCurrentJourneyIndex());
    }
}
