namespace Zorlan.UI;

/// <summary>The season's badge, which counts the missions that wait to be claimed.</summary>
public sealed class MissionNotificationTracker : NotificationTracker
{
    private const int ActiveMissionsCount = 3;

    internal Label _countText = null!;

    public static int GetCompletedMissionsCount() =>
        PreludeSeasonManager.GetFirstMissions(ActiveMissionsCount).Count(mission => mission.IsPassed);

    public override void UpdateState()
    {
        base.UpdateState();
        _countText.Text = $"{GetCompletedMissionsCount()}";
    }
}
