namespace Zorlan.UI;

/// <summary>Shows an active mission that is ready to be claimed, or else the first one.</summary>
public sealed class PreludeSeasonMenuMissionUI : BaseUI
{
    internal ZButton _button = null!;

    /// <summary>Only a marker: the whole widget is the button.</summary>
    internal SceneObject _claimButton = null!;
    internal PreludeSeasonMissionItemUI _missionItem = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _button.Click += () => Services.UI.GetPart<MenuButtonsPanelUI>().ShowMenuPanel(MenuButtonType.PreludeSeason);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var active = PreludeSeasonManager.GetFirstMissions(PreludeSeasonUI.ACTIVE_MISSIONS_COUNT);
        if ((active.Find(candidate => candidate.IsPassed) ?? active.FirstOrDefault()) is not { } mission)
        {
            SetActive(false);
            return;
        }

        _claimButton.SetActive(mission.IsPassed);
        _missionItem.Init(mission, 0, true);
        _missionItem.UpdateProgress();
    }
}
