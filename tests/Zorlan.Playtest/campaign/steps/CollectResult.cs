/*
 * Handles the finish screen in two turns: the first reads the result and may take an advert, and a
 * later one taps the next button.
 */
namespace Zorlan.Playtest;

/// <summary>Looks at the loot, now and then takes the advert on offer, and goes on.</summary>
public sealed class CollectResult : ICampaignStep
{
    private const float AdvertChance = 0.5f;
    private const float ReadingSeconds = 2;

    private int _levelRead;

    public Urgency Urgency => Urgency.Answer;

    public bool TryTake(Campaign campaign)
    {
        var finish = Services.UI.GetPart<FinishUI>();
        if (finish.GetActiveNextButton() is not { } next || !campaign.Game.CanTap(next))
            return false;
        // A level that was read already skips the pause and the dice, so the advert is considered
        // once for each level.
        if (_levelRead == Services.Game.Level)
            return campaign.TryTap(next);

        _levelRead = Services.Game.Level;
        campaign.Game.Seconds(ReadingSeconds);
        // The bonus chest is tried only when the multiply button could not be tapped.
        if (campaign.Dice.Range(0f, 1) < AdvertChance
            && (campaign.TryTap(finish._multiplyButton) || campaign.TryTap(finish._bonusChestButton)))
            campaign.Game.Seconds(ReadingSeconds);
        return true;
    }
}
