namespace Zorlan.UI;

/// <summary>The menu's way to the journey. Its badge shows while the energy is enough for a mission.</summary>
public sealed class JourneyLevelsMenuPart : ScreenPartUI
{
    private const int FirstLevel = 12;

    internal NotificationTracker _notification = null!;
    internal ZButton _journeyButton = null!;

    private static JourneyLevelsConfig Config => Configs.Get<JourneyLevelsConfig>();

    public override bool IsShowAvailable() => base.IsShowAvailable() && Services.Game.Level >= FirstLevel
        && JourneyManager.GetCurrentJourneyIndex() < Config.JourneyMissions.Count;

    public void UpdateNotification()
    {
        MissionEnergyManager.UpdateMissionEnergy();
        _notification.UpdateState();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _journeyButton.Click += () => Services.UI.ShowPopup<JourneyLevelsPopupUI>();
        _notification.Init(() => MissionEnergyManager.CanBuy(Config.MissionEnergyCost));
        GameEvents.OnScreenChanged += UpdateNotification;
        GameEvents.OnPopupShowed += UpdateNotification;
        GameEvents.OnPopupHided += UpdateNotification;
        // The rows of the missions' list take their pictures only as it opens, too late for that frame to parse them all.
        Rendering.ShowsLater(Config.JourneyMissions.SelectMany(mission => (Sprite[])[mission.MissionIcon, mission.RewardIcon]));
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _notification.UpdateState();
    }
}
