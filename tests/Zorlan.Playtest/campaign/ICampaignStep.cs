namespace Zorlan.Playtest;

/// <summary>One thing that the campaign's player knows how to do. Every class that implements this takes part.</summary>
public interface ICampaignStep
{
    Urgency Urgency { get; }

    /// <summary>Acts by pointer if the situation is this step's; only otherwise are less urgent steps asked.</summary>
    bool TryTake(Campaign campaign);
}
