using static Zorlan.Managers.InvasionsManager;

namespace Zorlan.Playtest;

/// <summary>Goes after each raider once: for an advert where that is offered, and otherwise for coins.</summary>
public sealed class TakeRevenge : MenuErrand
{
    private readonly HashSet<InvasionData> _challenged = [];

    protected override bool IsDue => NextRaid is not null;

    private InvasionData? NextRaid => GetNotRevengedInvasions().Find(raid =>
        !_challenged.Contains(raid) && (raid.IsPayed || Services.Wallet.CanBuy(WalletType.Coins, GetRevengeCost(raid))));

    protected override void Run(Campaign campaign, GameDriver game)
    {
        var raid = NextRaid!;
        _challenged.Add(raid);
        int coinsAfter = Campaign.Holds(WalletType.Coins) - (raid.IsPayed ? 0 : GetRevengeCost(raid));

        // The list may open with the rewards that its bar has reached, on top of its rows.
        var row = game.Tap<InvasionsButton>().Seconds(1).PassRewardPopups().Find<InvasionItem>(item => item.Raid == raid);
        game.Tap(Array.Find(raid.IsPayed ? row._revengeAdsButtons : row._revengeButtons, button => button.IsActiveAndEnabled)!);
        game.WaitUntil(IsRevengeInProgress);
        campaign.Confirm("revenge begun", (raid, coinsAfter), (GetCurrentRevenge(), Campaign.Holds(WalletType.Coins)));
    }
}
