/*
 * Brings the mission energy up to date, builds the rows at every show, and puts the energy wallet
 * away on hiding.
 */
namespace Zorlan.UI;

/// <summary>Lists the journey's missions.</summary>
public sealed class JourneyLevelsPopupUI : PopupUI
{
    internal JourneyLevelsListUI _missionsList = null!;
    internal ZButton _closeButton = null!;

    public void CreateMissions() => _missionsList.CreateList(Configs.Get<JourneyLevelsConfig>().JourneyMissions);

    protected override void OnCreated()
    {
        base.OnCreated();
        _closeButton.Click += () => Hide(false);
    }

    protected override void OnShowed()
    {
        // Must precede CreateMissions: each row asks once, as it is filled, whether the energy
        // suffices.
        MissionEnergyManager.UpdateMissionEnergy();
        base.OnShowed();
        CreateMissions();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Services.UI.GetPart<WalletMissionEnergyUI>().Hide(false);
    }
}
