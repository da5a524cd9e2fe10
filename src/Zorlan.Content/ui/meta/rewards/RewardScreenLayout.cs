/*
 * Builds the reward screen with five reward items in one row, a ribbon, sparks and two sets of
 * buttons. The items and both sets of buttons start hidden, and ItemsRewardScreenUI reaches them
 * through its fields to show what fits the reward.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>Coins or tokens alone in the middle, or up to three boosters side by side.</summary>
internal static class RewardScreenLayout
{
    /// <summary>
    /// From this height the two buttons, 160 + 28 + 120 = 308 high, would reach up to -326, onto
    /// the coins' name at about -327. Centred on OfferButtonsY they end at -426.
    /// </summary>
    private const float ButtonsY = -480;

    /// <summary>The two buttons stand taller than the one, and lower, to stay clear of the reward's name.</summary>
    private const float OfferButtonsY = -580;

    public static ItemsRewardScreenUI Build() => Layout(new ItemsRewardScreenUI(), ui =>
    {
        // Made before the tree, since both _rewards and the row need the same objects.
        SceneObject[] items =
        [
            Item(new RewardScreenItemCoinsUI(), RewardType.Coins, Icons.CoinPile, 520),
            Item(new RewardScreenItemSkipitsUI(), RewardType.Skipit, Icons.Skipit, 460),
            Item(new RewardScreenItemBoostersUI(), RewardType.BoosterMeteor, Icons.Fireball, 270),
            Item(new RewardScreenItemBoostersUI(), RewardType.BoosterArrows, Icons.ArrowsHail, 270),
            Item(new RewardScreenItemBoostersUI(), RewardType.BoosterRage, Icons.Rage, 270),
        ];
        ui._rewards = [.. items.Select(item => item.Require<RewardScreenItemUI>())];
        return
        [
            Celebration.PackBackgrounds(out ui._packContainers),
            Rays(Ink.Gold.WithAlpha(0.7f), 1300).At(0, 110),
            Twinkles(800, 760).At(0, 110),
            Ribbon("RewardUI/Title").At(0, 640).PoppingIn(),
            Row(20, items).At(0, 110),
            Celebration.Sparks(0.1f).At(0, 110),
            Column(28,
                    AdvertButton(AdsService.AdsPlace.GetCoins, "RewardUI/Triple", 560, 160).Shining().As(out ui._multiplyButton),
                    TextButton("RewardUI/Claim", Tone.Blue, 420, 120).As(out ui._claimButton))
                .At(0, OfferButtonsY).Hidden().As(out ui._multiplyContainer),
            TextButton("OtherUI/Continue", Tone.Green, 480).At(0, ButtonsY).FadingIn().Hidden().As(out ui._nextButton),
        ];
    });

    private static SceneObject Item(RewardScreenItemUI item, RewardType type, Sprite icon, float size) => Widget(item, _ =>
    {
        item._rewardType = type;
        // The count grows with the icon up to 130: a booster of 270 gets 97, coins of 520 would
        // get 187 and are cut to 130. Its width grows with the square of the size, 270 for a
        // booster and about 1001 for coins before the limit of SafeWidth.
        var countSize = Math.Min(size * 0.36f, 130);
        return Group(size, size,
                Icon(icon, size).Bobbing().As(out item._icon),
                Value(countSize, Math.Min(size * size / 270, SafeWidth)).Shaded(Tone.Yellow).At(Spot.Bottom, 0, -70)
                    .As(out item._rewardCountText),
                Text($"RewardUI/Name/{type}", countSize * 0.42f, size).At(Spot.Bottom, 0, -80 - countSize * 0.75f))
            .PoppingIn().Hidden();
    });
}
