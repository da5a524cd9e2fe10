/*
 * Builds the view of the leagues: a fixed banner with the player on top and a scrolling ladder
 * below. Build stores the banner's parts in the LeagueItemsList that also fills the scroll view,
 * so one object drives both. Rung is the template for one league, and its piece of rail joins
 * those above and below to form a single line.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The leagues as a pyramid, with a rail that is lit up to the player's medal.</summary>
internal static class LadderLayout
{
    /// <summary>
    /// The rail piece is as high as the rung and the column has no gap, so the pieces meet without
    /// a break.
    /// </summary>
    private const float RungHeight = 200;
    /// <summary>
    /// The banner starts at 34 and is 150 high, so it ends at 184 and leaves 6 before the list.
    /// </summary>
    private const float BannerRoom = 190;

    public static SceneObject Build()
    {
        var list = new LeagueItemsList();
        var banner = Widget(new AvatarDataUI(), avatar => Tile(Tone.Blue, SafeWidth, 150,
            AvatarWidgets.Portrait(avatar, Tone.Yellow, 160).At(Spot.Left, 96, 6),
            AvatarWidgets.Name(avatar, 46, 620).LeftAligned().Against(Spot.TopLeft, 200, 10),
            Value(TextSize.Body, 620).LeftAligned().Tinted(Ink.Gold).Against(Spot.BottomLeft, 200, 20).As(out list._topText)));
        return Layer(
            ScrollList(list, Column(0).Padded(0, 30, 0, 50)).Filling(0, BannerRoom, 0, 0),
            banner.Against(Spot.Top, 0, 34).As(out list._userAvatar));
    }

    /// <summary>
    /// Prepares one league with its parts for the current, locked and passed states, which the game
    /// switches through the item.
    /// </summary>
    public static SceneObject Rung(LeagueItem item)
    {
        (item._lockedIcon, item._lockedColor) = (Icons.MedalLocked, Tone.Grey.Main.Lighter(0.2f));
        var step = new BoxStyle { Radius = 26, Top = Tone.Blue.Main.WithAlpha(0.42f), Bottom = Tone.Navy.Main.WithAlpha(0.25f) };
        var spotlight = Surfaces.Plain(Ink.Gold.WithAlpha(0.2f), 30) with { Outline = Ink.Gold, OutlineWidth = 5 };
        // Filling from the bottom lets the light stop part of the way up: half of 200 ends at the
        // centre of the medal.
        var lit = new Image { Color = Ink.Gold, Fill = FillDirection.BottomToTop };
        // Later children lie on top, so the medal covers the rail. The name is 306 wide around 258
        // and so starts 105 right of the centre, in line with the participants at 104. The sparks
        // wait for the game to start them.
        return Group(SafeWidth, RungHeight,
            Group(0, RungHeight, Layer().Filling(12, 4, 12, 4).On(step)).As(out item._backgroundGo),
            Panel(spotlight, SafeWidth, RungHeight - 8, Glow(Ink.Gold.WithAlpha(0.7f), 330)).As(out item._glowContainer),
            Panel(Surfaces.Plain(Ink.Outline), 28, RungHeight, Layer().Filling(6, 0, 6, 0).With(lit).As(out item._glowProgress))
                .Against(Spot.Bottom).As(out item._glowBarContainer),
            Icon(null, 190).As(out item._leagueImage),
            Value(42, 306).LeftAligned().At(258, 26).As(out item._leagueNameText),
            Row(6,
                    Icon(Icons.Globe, 42),
                    Value(TextSize.Small + 2, 200).Snug().Tinted(Ink.Soft).As(out item._leagueParticipantsText))
                .Against(Spot.Left, SafeWidth / 2 + 104, -30),
            Sparks.Emitter(Sparks.Burst, byItself: false).As(out item._activeLeagueParticle),
            Group(250, 140,
                    Framed(null, 130, out item._youIcon, Tone.Green).At(-44, 8),
                    Chip(Text("LeaderBoardUI/You", TextSize.Small, 150), Tone.Green).At(-44, -58),
                    Icon(Icons.Arrow, 76).At(72, 0).Pulsing(0.15f))
                .At(-230, 0).As(out item._youContainer));
    }
}
