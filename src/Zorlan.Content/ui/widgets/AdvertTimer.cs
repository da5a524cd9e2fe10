using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>An offer that can be taken only a few times in a while.</summary>
public static class AdvertTimer
{
    /// <summary>
    /// An <see cref="RvTimer"/> around an advert button: a tag counts the views left, and without any it counts down over a
    /// grey stand-in for the button.
    /// </summary>
    public static SceneObject Build(SceneObject advertButton) => Widget(new RvTimer(), timer =>
    {
        var (width, height) = (advertButton.UiRect!.SizeDelta.X, advertButton.UiRect.SizeDelta.Y);
        var wait = Row(12, Icon(Icons.Clock, height * 0.5f), Text("OtherUI/ComeBackSoon", height * 0.3f, width - height).Snug());
        return Group(width, height,
            Layer(advertButton).As(out timer._enabledContainer),
            Tile(Tone.Grey, width, height, wait.At(0, 4)).Hidden().As(out timer._disabledContainer),
            Chip(Value(TextSize.Small, 140).As(out timer._adsCounterText), Tone.Navy).At(Spot.TopRight, -50, 4));
    });
}
