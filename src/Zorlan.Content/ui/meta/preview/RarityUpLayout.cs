/*
 * Builds the popup in which a unit's card gives way to the same card at a higher rarity. Card
 * makes both cards at different scales and adds a rarity caption to each; the new card also takes
 * the halo into its list of rarity looks. One delay, Arrival, times the old card's move and the
 * new one's entrance.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The old card steps aside as the new one arrives in its light.</summary>
internal static class RarityUpLayout
{
    private const float Arrival = 0.55f;

    public static UnitRareUpPopup Build() => Layout(new UnitRareUpPopup(), ui =>
    {
        var halo = RarityWidgets.Halo(1100).As(out UnitRarityBaseUI colors);
        // The old card's place is -290, so an offset of 290 starts it in the centre; it holds
        // there, swells from 1.4 to 1.5, then slides home at its normal size.
        var stepAside = Clip.Once("StepAside", Arrival)
            .MoveX(290, (0.45f, 290), (1, 0, Glide.Out)).Scale(1.4f, (0.45f, 1.5f), (1, 1));
        var next = Card(2.1f, TextSize.Title, out ui._nextCard);
        // Appended, not assigned, because Card has already put the caption in this list.
        ui._nextCard._rarityUI = [.. ui._nextCard._rarityUI, colors];
        return
        [
            Backdrop(),
            Backdrop(),
            Group(0, 0, halo).At(200, 0).PoppingIn(Arrival),
            Ribbon("UnitInfo/RarityUp", Tone.Violet).At(0, 520).PoppingIn(),
            Group(0, 0, Card(1.3f, TextSize.Body, out ui._prevCard)).At(-290, 0).Playing(stepAside),
            Group(0, 0, Icon(Icons.Arrow, 120).Pulsing(0.15f, 0.6f)).At(-88, 0).FadingIn(Arrival),
            Group(0, 0, next, Twinkles(460, 560)).At(200, 0).PoppingIn(Arrival),
        ];
    });

    private static SceneObject Card(float scale, float nameSize, out UnitCard card)
    {
        var names = RarityWidgets.ByRarity((rarity, tone) =>
                RarityWidgets.Name(rarity, nameSize, UnitCardLayout.Width * scale * 1.15f).Shaded(tone)
                    .At(Spot.Bottom, 0, -nameSize))
            .As(out UnitRarityBaseUI caption);
        var root = Widget(card = new UnitCard(), face => UnitCardLayout.Build(face, scale, names));
        // Must follow the building of the face, so that looks already in the list are kept beside
        // the caption.
        card._rarityUI = [.. card._rarityUI, caption];
        return root;
    }
}
