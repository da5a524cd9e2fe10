namespace Zorlan.Playtest;

/// <summary>Something that the player sees to in the main menu, when nothing else asks for attention there.</summary>
public abstract class MenuErrand : ICampaignStep
{
    /// <summary>The menu brings up its own popups within this time.</summary>
    private const float SettleSeconds = 0.5f;

    public Urgency Urgency => Urgency.Errand;

    protected abstract bool IsDue { get; }

    public bool TryTake(Campaign campaign)
    {
        if (!IsMenuCalm(campaign.Game) || !IsDue)
            return false;
        if (IsMenuCalm(campaign.Game.Seconds(SettleSeconds)))
            Run(campaign, campaign.Game);
        return true;
    }

    protected abstract void Run(Campaign campaign, GameDriver game);

    private static bool IsMenuCalm(GameDriver game) =>
        game.Shows<MenuUI>() && !Services.Tutorial.HasActiveTutorial
        && game.FindAll<PopupUI>().TrueForAll(popup => popup is TipsUI);
}
