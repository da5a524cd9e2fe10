/*
 * Takes the rivals popup first and the league popup after it, and compares what each shows with
 * the game's own data once its animation has had time to end.
 */
namespace Zorlan.Playtest;

/// <summary>Watches the climb past rivals and the pages of a new league, and sees that they end on the real standing.</summary>
public sealed class WatchRivals : ICampaignStep
{
    private const float ClimbSeconds = 3;

    public Urgency Urgency => Urgency.Answer;

    public bool TryTake(Campaign campaign)
    {
        var game = campaign.Game;
        var rivals = Services.UI.GetPopup<LeaderboardRivalsPopupUI>();
        if (rivals.ActiveSelf)
        {
            // The popup may be gone after the wait, and then there is no final score left to
            // compare.
            if (!game.Seconds(ClimbSeconds).Shows<LeaderboardRivalsPopupUI>())
                return true;

            // The score is compared as text, so it must be written as the bare number.
            campaign.Confirm("climbed", $"{Campaign.Holds(WalletType.Stars)}", rivals._rivalsList.GetUserItem()._scoreText.Text);
            return campaign.TryTap(rivals._closeButton);
        }

        var leagues = Services.UI.GetPopup<LeaderboardLeaguesPopupUI>();
        if (!game.CanTap(leagues._nextButton))
            return false;
        // Other pages of the popup have no list to check and are just tapped through.
        if (leagues._leaguesList.IsActiveAndEnabled)
        {
            // The player's league is the rung whose "you" container is switched on.
            var marked = game.Seconds(ClimbSeconds).Find<LeagueItem>(rung => rung.GetYouContainer().SceneObject.ActiveSelf);
            campaign.Confirm("new league", LeaderboardManager.GetUserLeague().Name, marked.GetLeague().Name);
        }

        return campaign.TryTap(leagues._nextButton);
    }
}
