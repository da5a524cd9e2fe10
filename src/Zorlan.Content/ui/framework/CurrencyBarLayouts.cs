/*
 * Registers the currency bars and builds each from a bar component and a wallet master that holds
 * its counter. Coins, bricks and skipits differ only in types, icon and place, so TopLine serves
 * all three. Stars and mission energy have their own shapes and are wired by hand. Plus buttons
 * start hidden, as does the whole star counter.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The five currency bars. Coins, bricks and skipits share the top line; the stars lie below it.</summary>
public static class CurrencyBarLayouts
{
    private const float PillWidth = 212;
    private const float Pitch = 248;
    private const float FirstLine = -72;
    private const float SecondLine = -196;

    /// <summary>The mission energy comes with the journey's window, and lies in it under the ribbon.</summary>
    public const float EnergyLine = -537;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPart(() => TopLine(new WalletCoinsUI(), new WalletMasterCoins(), Icons.Coin, 0));
        catalog.AddPart(() => TopLine(new WalletBricksUI(), new WalletMasterBricks(), Icons.Brick, 1));
        catalog.AddPart(() => TopLine(new WalletSkipitsUI(), new WalletMasterSkipits(), Icons.Skipit, 2));
        catalog.AddPart(Stars);
        catalog.AddPart(MissionEnergy);
    }

    /// <summary>
    /// The position is that of the pill's centre, so half its width is added to the margin of 20.
    /// Places 0, 1 and 2 put the centres at -126, -374 and -622, leaving 36 between neighbouring
    /// pills (248 - 212). The constraints tie each bar to its master's type, so a mismatched pair
    /// does not compile.
    /// </summary>
    private static TBar TopLine<TBar, TMaster>(TBar bar, TMaster master, Sprite icon, int placeFromRight)
        where TBar : WalletBarUI<TMaster> where TMaster : WalletMaster => Layout(bar, ui =>
    [
        Counter(master, icon, PillWidth).At(Spot.TopRight, -20 - PillWidth / 2 - Pitch * placeFromRight, FirstLine)
            .With(PlusButton().As(out ui._plusButton)).As(out ui.Master),
    ]);

    private static WalletStarsUI Stars() => Layout(new WalletStarsUI(), ui =>
    {
        // The master is created first because the pill is built around it and the outer group
        // carries it as a component. The pill sits inside _tweenRect while Flights lies beside it,
        // so moving the pill leaves the flying icons' parent in place.
        var master = new WalletMasterStars { _tweenCurve = Curve.Smooth((0, 0), (1, 1)) };
        var pill = Pill(master, Icons.Star, PillWidth).With(PlusButton().As(out ui._plusButton));
        return
        [
            AvatarButton(ui).At(Spot.TopLeft, 82, FirstLine - 8),
            Group(0, 0, Group(0, 0, pill.At(46 + PillWidth / 2, 0)).As(out master._tweenRect),
                    Group(0, 0).Named("Flights").As(out master._walletToBarParent))
                .At(Spot.TopLeft, 0, SecondLine).Named("Stars").With(master).Hidden().As(out ui.Master),
        ];
    });

    private static SceneObject AvatarButton(WalletStarsUI ui)
    {
        // Key times are fractions of the clip's length: the avatar reaches 1.3 times its size
        // after 0.125 s and springs back to normal by 0.5 s.
        var pull = Clip.Once("AvatarPull", 0.5f).Scale(1, (0.25f, 1.3f, Glide.Out), (1, 1, Glide.Elastic));
        var frame = Widget(new PlayerAvatarDataUI(), player => Framed(null, 124, out player._avatar, Tone.Yellow))
            .With(new ClipPlayer { Clips = [pull], RealTime = true }).As(out ui._avatarPullAnimation);
        return Group(124, 124, frame, Badge().As(out ui.AvatarNotificationTracker)).Tappable().As(out ui.ShowAvatarUIButton);
    }

    /// <summary>
    /// The refill amount and time share one capsule, _refillContainer, which hangs below the bar,
    /// so both can be shown or hidden together.
    /// </summary>
    private static WalletMissionEnergyUI MissionEnergy() => Layout(new WalletMissionEnergyUI(), ui =>
    [
        Widget(new WalletMasterMissionEnergy(), master => Group(300, 64,
                Bar(Tone.Teal, 300, 64, Value().As(out master._walletCountText)).As(out master._fill),
                Icon(Icons.MissionEnergy, 92).At(Spot.Left, 6).As(out master._walletIcon),
                Group(0, 0).As(out master._walletToBarParent),
                Row(12,
                        Value(TextSize.Small, 60).Snug().Tinted(Ink.Good).As(out ui._refillAmount),
                        Value(TextSize.Small, 170).Snug().As(out ui._refillTime))
                    .Padded(22, 2).On(Surfaces.Capsule).At(Spot.Bottom, 0, -26).As(out ui._refillContainer)))
            .At(Spot.Top, 0, EnergyLine).As(out ui.Master),
    ]);

    /// <summary>
    /// The touch area is 90 across although the dot is only 44, which makes it easier to hit.
    /// </summary>
    private static SceneObject PlusButton() =>
        Group(90, 90, Dot(Tone.Green, 44, Icon(Icons.Plus, 30))).Tappable().At(Spot.BottomRight, -10, -4).Hidden();
}
