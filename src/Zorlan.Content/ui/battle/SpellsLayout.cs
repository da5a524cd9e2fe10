/*
 * Builds the column of spell buttons and the popup that offers free spells, both from the one
 * Spells table, so a spell added there appears in both. Card makes one button and fills the fields
 * of its SpellCard; Build then gathers those components for SpellsUI. Offer draws the same icons
 * in a row and wraps its advert button in a timer.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The spell buttons at the right edge of the battle screen, and the offer of more.</summary>
internal static class SpellsLayout
{
    private const float Size = 132;

    private static BoxStyle Halo => Surfaces.Paper with { Radius = Size, Shadow = Color.White, ShadowBlur = 16, LipHeight = 0 };

    /// <summary>
    /// The order here sets the order of _spellsCard. Offer's spacing also relies on there being
    /// three entries.
    /// </summary>
    private static (MortalEntityType Type, Sprite Icon)[] Spells =>
    [
        (MortalEntityType.FireballConsumSpell, Icons.Fireball),
        (MortalEntityType.ArrowsHeilSpell, Icons.ArrowsHail),
        (MortalEntityType.RageSpell, Icons.Rage),
    ];

    public static SpellsUI Build() => Layout(new SpellsUI(), ui =>
    {
        // The objects are kept in an array because they are used twice: for their SpellCard
        // components and as the column's children. Calling Card again would give the UI components
        // that are not on screen.
        var cards = Array.ConvertAll(Spells, spell => Card(spell.Type, spell.Icon));
        ui._spellsCard = [.. cards.Select(card => card.Require<SpellCard>())];
        return [Column(22, cards).Where<ColumnLayout>(column => column.Reverse = true).Against(Spot.BottomRight, 18, 380)];
    });

    /// <summary>
    /// Index 1 is the centre of the row, so the icons stand at -230, 0 and 230. Their bobbing
    /// values are 1.6, 1.8 and 2, which keeps them from moving in step.
    /// </summary>
    public static SpellsOfferPopupUI Offer() => Layout(new SpellsOfferPopupUI(), ui =>
    [
        Backdrop(),
        Window("SpellsOfferPopupUI/Title",
            Well(780, 300, Rays(Ink.Gold, 620)).Clipping(30).With(Spells.Select((spell, i) =>
                Icon(spell.Icon, 190).At((i - 1) * 230, 0).Bobbing(10, 1.6f + 0.2f * i))),
            Text("SpellsOfferPopupUI/Description", 44, 740).Wrapped(130),
            AdvertTimer.Build(AdvertButton(AdsService.AdsPlace.GetFreeSpells, "SpellsOfferPopupUI/Get", 520, 150)
                .Shining().As(out ui._freeSpellsButton)).As(out ui._rvTimer),
            CloseButton().As(out ui._cancelButton)),
    ]);

    private static SceneObject Card(MortalEntityType type, Sprite icon) =>
        Widget(new SpellCard { _spellType = type, _filledGlowCurve = Curve.Smooth((0, 0.35f), (0.5f, 1), (1, 0.35f)) }, card =>
            Group(Size, Size,
                    Panel(Halo, Size + 30, Size + 30).Pulsing().Hidden().As(out card._selectedGo),
                    Dial(Tone.Orange, Size, Icon(icon, 80).Where<Image>(image => image.Grayscale = 0.8f)).As(out card._fillImage),
                    Layer(Glow(Ink.Gold, 260).As(out card._filledSprite), Dot(Tone.Yellow, Size, Icon(icon, 100)))
                        .PoppingIn().As(out card._filledGo),
                    Dot(Tone.Navy, 56,
                            Value(34, 46).As(out card._countText),
                            Dot(Tone.Green, 56, Icon(Icons.Plus, 38)).As(out card._plusContainer))
                        .At(Spot.BottomLeft, 12, 14).As(out card._countContainer))
                .Tappable().As(out card._button));
}
