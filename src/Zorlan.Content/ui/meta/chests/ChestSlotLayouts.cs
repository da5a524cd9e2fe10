/*
 * Registers the row of chest slots and the template that its list uses for a slot. Slot stacks
 * five looks of a chest in one rectangle: empty, waiting for a win streak, queued, opening and
 * ready. They start hidden, and the game turns on the one it needs through the containers stored
 * on the ChestItem. Labels and pictures that recur in several looks are gathered in arrays on the
 * same item.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The three chest slots above the battle button.</summary>
internal static class ChestSlotLayouts
{
    private const float Width = 236;
    private const float Height = 250;

    public static void Register(AssetCatalog catalog)
    {
        // The row is empty here; the list fills it with items made by the template registered
        // below.
        catalog.AddPart(() => Layout(new ChestsPanelUI(), _ => [FixedList(new ChestItemsList(), Row(16)).At(0, -450)]));
        catalog.AddItem<ChestItem>(Slot);
    }

    private static SceneObject Slot(ChestItem slot)
    {
        // Key times are shares of the clip's length: the scale reaches 1 at 0.5 × 0.6 = 0.3, and
        // the drop from 160 lands at 0.7 × 0.6 = 0.42.
        var appear = Clip.Once(ChestItem.AppearClip, 0.6f)
            .Scale(0, (0.5f, 1, Glide.Back), 1).MoveY(160, (0.7f, 0, Glide.Bounce), 0);

        var waiting = Face(Tone.Blue, out var waitingPicture,
            Timer(out var waitingTime),
            Footer(Icon(Icons.Lock, 54)),
            Footer(Chip(Text("ChestPanelUI/Start", TextSize.Small + 2, 160), Tone.Green).Pulsing()).As(out slot._startLabel));
        var opening = Face(Tone.Green, out var openingPicture,
            Timer(out var openingTime),
            Footer(Row(6,
                Text("ChestPanelUI/Open", TextSize.Small, 100).Snug(),
                Amount(Icons.Skipit, Value(36, 60).As(out slot._openNowCostText)))));
        var ready = Face(Tone.Yellow, out var readyPicture,
            Value(TextSize.Small, Width - 30).Where<Label>(label => label.Wrap = true).At(Spot.Top, 0, -30).As(out Label caption),
            Twinkles(Width - 20, Height - 70),
            Footer(Text("ChestPanelUI/Collect", 44, Width - 30).Pulsing()));
        ready.Over(Layer(Rays(Color.White.WithAlpha(0.8f), 380)).Filling(5, 5, 5, 14).Clipping(25));
        readyPicture.SceneObject.Wiggling();

        // The arrays differ in length because the faces differ: three have a picture, the ready
        // one has a caption, and the first two have a timer.
        slot._packImages = [waitingPicture, openingPicture, readyPicture];
        slot._packTexts = [caption];
        slot._timeTexts = [waitingTime, openingTime];
        // The clip player sits on the layer that holds the three chest faces, so they move as one
        // when a chest arrives, while the empty and streak looks stay still.
        return Group(Width, Height,
            Hollow(Icon(Icons.Chest(1), 130).Tinted(Tone.Navy.Light.WithAlpha(0.5f))).As(out slot._emptyContainer),
            Hollow(
                Widget(new WinStreakCupsContainer(), row => Row(0, [.. (row._cups = CupWidgets.Cups(96)).Select(cup => cup.SceneObject)]))
                    .At(0, 36),
                Text("ChestPanelUI/WinToEarn", TextSize.Small, Width - 30).Wrapped(84).At(0, -62)).As(out slot._streakContainer),
            Layer(
                    waiting.As(out slot._inQueueContainer),
                    opening.As(out slot._inProgressContainer),
                    ready.As(out slot._readyContainer))
                .With(new ClipPlayer { Clips = [appear], RealTime = true }).As(out slot._appearAnimation)).Tappable();
    }

    /// <summary>
    /// The picture has no sprite yet and leaves through the out parameter, so that the caller can
    /// hand it to the game. The face's own details come after it and lie on top.
    /// </summary>
    private static SceneObject Face(Tone tone, out Image picture, params SceneObject[] details) =>
        Tile(tone, Width, Height, [Icon(null, 156).At(0, 6).As(out picture), .. details]).Hidden();

    private static SceneObject Hollow(params SceneObject[] content) =>
        Panel(Surfaces.Capsule with { Radius = 30, LipHeight = 6 }, Width, Height, content).Hidden();

    private static SceneObject Timer(out Label time) => Pill(Icons.Clock, Width - 20, 54).At(Spot.Top, 4, -10).As(out time);

    /// <summary>
    /// A group without size, so its content is placed about a single point 42 above the bottom
    /// edge, whatever the content measures.
    /// </summary>
    private static SceneObject Footer(SceneObject content) => Group(0, 0, content).At(Spot.Bottom, 0, 42);
}
