namespace Zorlan.Playtest;

/// <summary>One thing that the campaign's player knows how to do. Every class that implements this takes part.</summary>
public interface ICampaignStep
{
    Urgency Urgency { get; }

    /// <summary>Acts through the pointer if the situation is this step's; less urgent steps are asked only if it is not.</summary>
    bool TryTake(Campaign campaign);
}
