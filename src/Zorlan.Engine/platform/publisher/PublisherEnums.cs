/*
 * Supplies the reasons, directions and kinds that analytics calls carry, with explicit numbers
 * because the flow reasons skip 2.
 */
namespace Zorlan.Engine;

// The publisher's own vocabulary. Its numbers are fixed.

public enum PublisherFlowReason
{
    RewardedVideoAd = 0,
    InterstitialAd = 1,
    Progression = 3,
    Obsolete = 4,
    Other = 5,
}

public enum PublisherFlowType
{
    Undefined = 0,
    Source = 1,
    Sink = 2,
}

public enum PublisherPlacementType
{
    HighValue = 0,
    Default = 1,
    User = 2,
}

public enum PublisherUpgradeKind
{
    Item = 0,
}
