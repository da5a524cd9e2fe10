/*
 * Builds the avatar picker, the popup that first offers it, and the avatar cell. Register hands
 * the three builders to the catalog; the popups hold only empty avatar lists, and the cell is
 * registered apart under its component's type. Avatars and NameField are shared by both popups, so
 * a change to either shows in both.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The avatar picker, the first invitation to it, and the cell that both list.</summary>
internal static class ProfileLayouts
{
    private const float CellSize = 176;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPopup(Picker);
        catalog.AddPopup(Offer);
        catalog.AddItem<AvatarItemUI>(AvatarCell);
    }

    /// <summary>
    /// Takes a component that already exists and fills in its colours and references. The frame is
    /// white so that its tint alone sets the colour. The padlock is a child of the requirement
    /// text, so hiding the text hides both. The tick and the red mark are left visible, for the
    /// component to switch.
    /// </summary>
    public static SceneObject AvatarCell(AvatarItemUI cell)
    {
        (cell._defaultSelectedColor, cell._inactiveAvatarColor) = (Tone.Yellow.Light, Color.Hex(0x39436B));
        var frame = Surfaces.Plain(Color.White, 40) with { Outline = Ink.Outline, OutlineWidth = Surfaces.Stroke };
        return Group(CellSize, CellSize,
            Layer().On(frame).Tinted(Tone.Blue.Light).As(out cell._background),
            Layer(Icon(null, 0).Filling().As(out cell._avatar)).Filling(14).Clipping(27),
            Value(TextSize.Small, CellSize - 30).Wrapped(84).At(0, -26).As(out cell._reachText)
                .With(Icon(Icons.Lock, 62).At(0, 66)),
            Dot(Tone.Green, 62, Icon(Chrome.Tick, 44)).At(Spot.BottomRight, -20, 20).PoppingIn().As(out cell._selected),
            Dot(Tone.Red, 54, Value(TextSize.Small + 4, 44, "!")).At(Spot.TopRight, -16, -16).Pulsing(0.14f)
                .As(out cell._notification)).Tappable().As(out cell._button);
    }

    /// <summary>
    /// The input itself is discarded here, since the components made in NameField keep their own
    /// reference to it.
    /// </summary>
    private static PlayerAvatarUI Picker() => Layout(new PlayerAvatarUI(), ui =>
    [
        Backdrop(),
        Window("PlayerAvatarUI/Title",
            NameField(out _),
            Heading(Value(TextSize.Body, 560).As(out ui._unlockedCountText), 780),
            Avatars(rows: 3).As(out ui.AvatarsList),
            CloseButton().As(out ui._closeButton)),
    ]);

    /// <summary>
    /// The window and the gap share one column, so a gap that grows beneath the window moves it.
    /// Unlike the picker, this popup keeps the name input.
    /// </summary>
    private static PlayerAvatarOfferUI Offer() => Layout(new PlayerAvatarOfferUI { _ovverideSelectColor = Ink.Good }, ui =>
    [
        Backdrop(),
        Column(0,
            Window("PlayerAvatarUI/Offer/Title",
                Heading(Text("PlayerAvatarUI/Offer/Avatar", TextSize.Body, 560), 780),
                Avatars(rows: 2).As(out ui.AvatarsList),
                Heading(Text("PlayerAvatarUI/Offer/Name", TextSize.Body, 560), 780),
                NameField(out ui._userNameInput),
                TextButton("PlayerAvatarUI/Offer/Done", Tone.Green).As(out ui._closeButton)),

            // A desktop has no keyboard on its screen to make room for.
            Gap().As(out ui._mobileInputOffset)).As(out ui._containerLayout),
    ]);

    /// <summary>
    /// Four columns take 4 × 176 + 3 × 14 = 746 of the 780. Three rows give a height of 3 × 190 +
    /// 22 = 592, two give 402; either way 36 is left over as a margin.
    /// </summary>
    private static SceneObject Avatars(int rows) =>
        FixedList(new PlayerAvatarsList(), Grid(4, CellSize, CellSize, 14).Sized(780, rows * (CellSize + 14) + 22))
            .On(Surfaces.Well);

    private static SceneObject NameField(out TextField input)
    {
        var name = new PlayerNameFieldUI();
        var edit = new InputFieldEditButton();
        var box = InputBox("PlayerAvatarUI/NameHint", 640, 112).With(name).As(out input);
        // The name field and the edit button must work on the same input, which exists only after
        // the box is built.
        name._inputField = edit._targetInputField = input;
        return Row(20, box, ThickButton(Tone.Teal, 116, 116,
            Icon(Icons.Pencil, 72).As(out edit._defaultView),
            Icon(Chrome.Tick, 72).Hidden().As(out edit._editModeView)).With(edit));
    }
}
