namespace Zorlan.Playtest;

/// <summary>Tries the current mission of the journey once a sitting. Only a win may lead on to the next.</summary>
public sealed class PlayJourney : MenuErrand
{
    private bool _hasTried;

    protected override bool IsDue => !_hasTried && Services.UI.GetPart<JourneyLevelsMenuPart>().IsShowed();

    protected override void Run(Campaign campaign, GameDriver game)
    {
        _hasTried = true;
        int mission = JourneyManager.GetCurrentJourneyIndex();
        game.Tap<JourneyLevelsMenuPart>();
        int energy = Campaign.Holds(WalletType.MissionEnergy);
        // A mission paid for and backed out of at the deck choice is started again for nothing.
        int cost = JourneyManager.IsCurrentLevelStarted ? 0 : Configs.Get<JourneyLevelsConfig>().MissionEnergyCost;
        game.Tap(game.Find<JourneyLevelsListUI>().GetItem(mission)).WaitUntil(() => !game.Shows<JourneyLevelsPopupUI>());
        campaign.Confirm("journey begun", (mission, energy >= cost ? energy - cost : energy),
            (JourneyManager.StartedJourneyLevelIndex, Campaign.Holds(WalletType.MissionEnergy)));

        campaign.AfterThisLevel(level =>
            campaign.Confirm("journey ended", level.Won ? mission + 1 : mission, JourneyManager.GetCurrentJourneyIndex()));
    }
}
