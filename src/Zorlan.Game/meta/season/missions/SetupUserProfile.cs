/*
 * Passes once AvatarsManager reports a changed avatar, checked on the change itself and at each
 * UpdateMissions outside a battle.
 */
namespace Zorlan.Missions;

public sealed class SetupUserProfile : Mission
{
    protected override ZEventBase WatchedEvent => GameEvents.OnUserAvatarChanged;

    protected override bool IsFulfilled => AvatarsManager.IsUserAvatarChanged;

    public override string GetMissionTitle() => FormatTitle("Set up Your Profile");

    public override string GetUserDescription() => DescriptionOr("Tap on your profile icon to edit");
}
