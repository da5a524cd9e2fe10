using System.Globalization;
using static PurchasesConfig;

namespace Zorlan.Content;

/// <summary>The shop's daily offers. Saves hold their ids.</summary>
internal static class OfferTable
{
    /// <summary>The cards of every fourth unit are sold for an advert.</summary>
    private const int AdvertEvery = 4;

    /// <summary>By the player's tier: about two upgrades' worth of cards, for half the price of one upgrade.</summary>
    private static readonly (int Cards, int Coins)[] Bundles =
    [
        (10, 1_000),
        (20, 1_600),
        (30, 2_700),
        (60, 5_200),
        (150, 12_000),
        (450, 32_000),
    ];

    public static PurchasesConfig Build() => new()
    {
        DailyOffersPurchasesGroup = new()
        {
            // Exactly two: the shop's badge looks at the third offer of the day and expects the free cards there.
            AdditivePurchases = [Coins(2_000), Chest(PackTable.HuntersChest)],
            Purchases = [.. UnlockTable.Cards.SelectMany((unit, place) => Bundles.Select((_, tier) => Cards(unit, place, tier)))],
        },
    };

    private static PurchaseDailyOffers Cards(MortalEntityType unit, int place, int tier) => new()
    {
        _purchaseID = $"cards.{unit}.{tier}".ToLowerInvariant(),
        EntityType = unit,
        Tier = tier,
        PurchaseCount = Bundles[tier].Cards,
        PurchaseCost = Bundles[tier].Coins.ToString(CultureInfo.InvariantCulture),
        CostType = (place + 1) % AdvertEvery == 0 ? CostType.Ads : CostType.Coins,
    };

    /// <summary>The amount grows with the league in whole thousands.</summary>
    private static PurchaseAdditiveDailyOffers Coins(int amount) => new()
    {
        _purchaseID = "coins",
        RewardType = RewardType.Coins,
        PurchaseCount = amount,
        Icon = Icons.CoinSack,
        CostType = CostType.Ads,
    };

    private static PurchaseAdditiveDailyOffers Chest(int packCode)
    {
        CardPacksHelper.UnpackCardsCode(packCode, out int tier, out int index);
        return new()
        {
            _purchaseID = "chest",
            RewardType = RewardType.Chest,
            PurchaseCount = 1,
            CardPackTier = tier,
            CardPackIndex = index,
            Icon = CardPacksHelper.GetCardPack(packCode).BigImage,
            CostType = CostType.Ads,
        };
    }
}
