/*
 * Builds two reward tiles, one with a single icon beside its count and one with a row of card and
 * shield icons. Both pass their content through Body, which adds the panel, the particles and the
 * multiplier badges, and both get their number from Count. The builders fill the item's fields as
 * they go, so an item is fully wired only once its builder has returned.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The tiles of a list of rewards.</summary>
public static class RewardItemLayouts
{
    public const float Width = 370;
    public const float Height = 180;

    private const float Margin = 8;
    private const float IconSize = 92;
    private const float IconX = 84;
    private const int MostPacks = 4;

    /// <summary>A count beside an icon keeps this much room from the icon and from the tile's edge, and shrinks to fit.</summary>
    private const float CountClearance = 26;
    /// <summary>
    /// 84 + 92 / 2 + 26 = 156, and the right bound is 370 - 8 - 26 = 336, so the count is 180 wide
    /// and centred on 246.
    /// </summary>
    private const float CountLeft = IconX + IconSize / 2 + CountClearance;
    private const float CountRight = Width - Margin - CountClearance;
    private const float CountWidth = CountRight - CountLeft;

    public static SceneObject Plain(RewardsItem item) => Group(Width, Height, Body(item,
        Glow(Color.White.WithAlpha(0.35f), 200).At(Spot.Left, IconX, 4),
        Group(IconSize, IconSize, Icon(null, IconSize).As(out item._rewardImage)).At(Spot.Left, IconX, 4).As(out item._iconParent),
        Count(item, CountWidth).At(Spot.Left, (CountLeft + CountRight) / 2, 4)));

    public static SceneObject Wide(RewardsItemWide item)
    {
        item._cardImages = Images(null, MostPacks);
        item._shieldImages = Images(Icons.Shield, InvasionsManager.MAX_SHIELDS_COUNT);
        // The same image as the first card, so a sprite set through either field shows in both,
        // and MostPacks must be at least 1.
        item._rewardImage = item._cardImages[0];
        var icons = Row(-24, [.. item._cardImages.Concat(item._shieldImages).Select(image => image.SceneObject)]);
        return Group(Width, Height, Body(item, icons.At(0, 4).As(out item._iconParent), Count(item, 196)).As(out item._content));
    }

    private static Image[] Images(Sprite? sprite, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Icon(sprite, IconSize).Require<Image>())];

    private static SceneObject Count(RewardsItem item, float width)
    {
        var bounce = new ClipPlayer { Clips = [Clip.Once("Bounce", 0.15f).Scale(1.2f, 1)], RealTime = true };
        item._animControllers = [bounce];
        return Value(TextSize.Title, width).With(bounce).As(out item._countText);
    }

    private static SceneObject Body(RewardsItem item, params SceneObject[] content)
    {
        var stamp = Clip.Once("Stamp", 0.35f).Scale(2.6f, (1, 1, Glide.Back));
        // The finish label and its holder are one object, so the stamp scales the text itself and
        // hiding the holder hides it. The revenge label sits inside its chip, and there the chip
        // is the holder.
        return Group(Width, Height, Layer().Filling(Margin).On(Surfaces.Raised(Tone.Blue))).With(content).With(
            Twinkles(Width, Height - 60).As(out item._particleStar),
            Sparks.Emitter(Sparks.Shimmer(110), byItself: false).As(out item._particleAdditive),
            Chip(Value(TextSize.Small, 110).As(out item._multiplyByRevengeLabel), Tone.Red)
                .At(Spot.BottomRight, -70, 18).As(out item._multiplyByRevengeHolder),
            Value(TextSize.Title, 160).Turned(-10).At(Spot.TopRight, -60, -16).As(out item._multiplyByFinishLabel)
                .With(new ClipPlayer { Clips = [stamp], RealTime = true }).As(out item._multiplyByFinishHolder)).PoppingIn();
    }
}
