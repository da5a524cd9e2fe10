/*
 * Lays out the deck sheet: its background, the deck, the legend and hint, the buttons and the
 * collection. The tip, the collection and the flying card start hidden, and their fields in
 * DeckSelectUI are how it reaches them to show them.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>A sheet over the lower half of the versus screen, with the deck and, under a chosen card, the collection.</summary>
internal static class DeckSelectLayout
{
    /// <summary>
    /// Counted from the middle of the screen, upwards, so the sheet begins 120 below it. With a
    /// height of 1920 the inset from the top would be 960 + 120 = 1080.
    /// </summary>
    private const float SheetTop = -120;
    /// <summary>
    /// Shared with the versus screen, so that the deck lies at the height of the player's cards
    /// there; a change moves both.
    /// </summary>
    private const float DeckY = MatchMakingLayout.PlayerCardsY;
    private const float ButtonsY = -790;

    /// <summary>Narrow enough that the deck lessons' hand, just left of the middle, rests well inside the second card.</summary>
    private const float DeckGap = 12;

    /// <summary>
    /// The negative insets carry the sheet past the sides and the bottom of the screen. The tip,
    /// 170 high around -595, reaches from -510 to -680 and so covers both the legend at -562 and
    /// the hint at -640 while it shows.
    /// </summary>
    public static DeckSelectUI Build() => Layout(new DeckSelectUI(), ui =>
    [
        Layer().Filling(-20, Screen.Height / 2 - SheetTop, -20, -60).On(Surfaces.Window).Blocking().FadingIn(),
        Text("DeckSelectUI/Title", TextSize.Large, SafeWidth).At(0, SheetTop - 55),
        Well(820, 280, FixedList(new CardsList(), Row(DeckGap)).At(0, 4).As(out ui._deckCardsList))
            .At(0, DeckY).As(out ui._popupDeckCard),
        Row(40, Legend(Icons.ArrowUp, "DeckSelectUI/Good"), Legend(Icons.ArrowDown, "DeckSelectUI/Bad")).At(0, -562)
            .As(out ui._qualityLegend),
        Text("DeckSelectUI/Hint", TextSize.Body, SafeWidth).Tinted(Ink.Soft).At(0, -640),
        Panel(Surfaces.Paper, 820, 170,
                Picture(Chrome.TailUp, 72, 52).Turned(180).At(Spot.Top, 0, 8),
                Icon(Icons.Refresh, 90).Against(Spot.Left, 30),
                Text("DeckSelectUI/DefeatTip", TextSize.Body, 640).Wrapped(130).Flat().Against(Spot.Right, 30))
            .At(0, -595).PoppingIn(0.3f).Hidden().As(out ui._tipsPopup),
        IconButton(Icons.Back, Tone.Blue, 140).At(-340, ButtonsY).As(out ui._backButton),
        TextButton("BattleStartUI/Battle", Tone.Green, 480, 160).Shining().At(0, ButtonsY).As(out ui._startButton),
        Collection(ui).Against(Spot.Top, 0, Screen.Height / 2 + 525).Hidden(),
        Widget(new UnitCard(), card => UnitCardLayout.Build(card)).Hidden().As(out ui._flyCard),
    ]);

    private static SceneObject Legend(Sprite mark, string key) => Amount(mark, Text(key, 36, 340));

    /// <summary>
    /// Its top lies 525 below the middle of the screen and it is 380 high, so while open it covers
    /// the legend, the hint and the buttons. The outer group fills two fields and the inner layer
    /// is the canvas: hiding the group hides everything in it.
    /// </summary>
    private static SceneObject Collection(DeckSelectUI ui) => Group(SafeWidth + 20, 380,
            Layer(
                    Picture(Chrome.TailUp, 94, 68).Turned(180).At(Spot.Top, 0, 13).As(out ui._downArrow),
                    Text("DeckSelectUI/Collection", TextSize.Body, 600).Flat().Against(Spot.Top, 0, 20),
                    ScrollList(new CardsList(), Row(22).Padded(30, 32), SafeWidth, 280)
                        .Against(Spot.Bottom, 0, 20).As(out ui._inventoryCardsList),
                    IconButton(Icons.Close, Tone.Red, 90).At(Spot.TopRight, -42, -30).As(out ui._inventoryCloseButton))
                .On(Surfaces.Paper).Blocking().As(out ui._popupCanvas))
        .As(out ui._inventoryCards).As(out ui._popupInventoryCard);
}
