/*
 * Builds the pack opening screen as one stack, from the backgrounds up to a tap area that lies
 * last and so above the rest, and that passes taps to OnNextButtonClicked. The closed pack and the
 * card list are both built at once and neither is hidden here, so CardsRewardUI decides which of
 * them shows.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>A closed pack, and then its cards. A tap anywhere goes on.</summary>
internal static class PackOpeningLayout
{
    public static CardsRewardUI Build() => Layout(new CardsRewardUI(), ui =>
    [
        Celebration.PackBackgrounds(out ui._packContainers),
        ClosedPack(ui).As(out ui._packContainer),
        Layer(Cards().As(out ui._cardsGrid), Prompt("CardsRewardUI/TapToContinue")).As(out ui._listContainer),
        Celebration.Sparks().As(out ui._packOpenParticle),
        Ribbon(Value(TextSize.Title).As(out ui._packText)).At(Spot.Top, 0, -130),
        Value(TextSize.Large).Tinted(Ink.Gold).At(Spot.Top, 0, -226).As(out ui._packsCountText),
        TapArea().As(out ui._nextButton).OnClick(() => ui.OnNextButtonClicked())
            .Where<ZButton>(next => next.CustomSound = SoundContent.CardFlick()),
    ]);

    /// <summary>
    /// The pack's icon starts without a sprite, and the component reaches it through _packImage.
    /// </summary>
    private static SceneObject ClosedPack(CardsRewardUI ui) => Layer(
        Rays(Ink.Gold.WithAlpha(0.75f), 1300).FadingIn(),
        Group(0, 0, Icon(null, 640).Wiggling().As(out ui._packImage)).PoppingIn(),
        Twinkles(760, 860),
        Prompt("CardsRewardUI/TapToOpen"));

    /// <summary>
    /// The column serves as both _contentParent and _verticalContent, while the row starts hidden,
    /// so cards are laid out vertically unless the component changes over.
    /// </summary>
    private static SceneObject Cards() => Widget(NewGrid(), grid => Layer(
        Column(22).At(0, -20).As(out grid._contentParent).As(out grid._verticalContent),
        Row(18).Hidden().As(out grid._horizontalContent),
        Group(0, 0).Named("Holder").As(out grid._holder)).Faded());

    private static CardsGrid NewGrid() => new() { _customReference = InventoryCardLayout.Template() };

    private static SceneObject Prompt(string key) =>
        Group(0, 0, Text(key, TextSize.Large, 700).Pulsing()).At(Spot.Bottom, 0, 150).Breathing();
}
