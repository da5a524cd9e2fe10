using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The currency icons that fly to and from the counters.</summary>
public static class FlyingIconLayouts
{
    // An icon bursts to full size where it starts, hangs for a moment, and then darts home.
    private static readonly Curve Travel = Curve.Smooth((0, 0), (0.3f, 0.04f), (0.7f, 0.45f), (1, 1));
    private static readonly Curve Growth = Curve.Smooth((0, 0.2f), (0.15f, 1.05f), (0.3f, 0.9f), (0.8f, 0.85f), (1, 0.65f));

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddItem<CoinToBarUI>(icon => Flying(icon, Icons.Coin));
        catalog.AddItem<BrickToBarUI>(icon => Flying(icon, Icons.Brick));
        catalog.AddItem<StarToBarUI>(icon => Flying(icon, Icons.Star));
        catalog.AddItem<SkipitToBarUI>(icon => Flying(icon, Icons.Skipit));
        catalog.AddItem<RaidPointToBarUI>(icon => Flying(icon, Icons.RaidPoint));
        catalog.AddItem<CardToBarUI>(icon => Flying(icon, Icons.Cards));
    }

    private static SceneObject Flying(ObjectToBarUI icon, Sprite sprite)
    {
        (icon._sprites, icon._moveCurve, icon._scaleCurve, icon._time) = ([sprite], Travel, Growth, 0.7f);
        return Icon(sprite, 76).As(out icon._graphic);
    }
}
