/*
 * Builds the splash screen: rays, logo and motto, with a loading bar at the bottom.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

public static class SplashLayout
{
    public static SplashUI Build() => Layout(new SplashUI(), ui =>
    [
        Background(),
        Rays(Tone.Blue.Light.WithAlpha(0.55f), 1500).At(0, 300),
        Group(SafeWidth, 800,
            Picture(Icons.Logo, SafeWidth, 500).At(0, 100),
            Text("SplashUI/Motto", TextSize.Large, 800).At(0, -230),
            Twinkles(760, 640).At(0, 130)).At(0, 200).PoppingIn(),
        Column(20,
            Text("SplashUI/Loading").Tinted(Ink.Soft),
            LoadingBar(ui)).Against(Spot.Bottom, 0, 240),
    ]);

    private static SceneObject LoadingBar(SplashUI ui)
    {
        // The same object is attached to the label and listed among the bar's additive fills,
        // which is how the percentage follows the bar.
        var percent = new UIFillText();
        return Bar(Tone.Yellow, 720, 64, Value(text: "0%").With(percent))
            .Where<UIFillImage>(fill => fill._additiveFills = [percent]).As(out ui._loadBar);
    }
}
