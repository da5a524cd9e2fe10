/*
 * Builds the unit preview: a stage with the model and its arrows, a sheet with the unit's details,
 * and a clear splash listed after both. Build creates the card description first, because the
 * sheet's parts write their references into it. Stage has to run before Sheet, since it starts the
 * list of things shown for a new unit and Sheet adds to that list. Model and Skill are public, so
 * other layouts can use them too.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The model stands in the upper half; a panel with the card, the pages and the price slides up under it.</summary>
internal static class UnitPreviewLayout
{
    private const float ModelY = 480;
    private const float ModelSize = 870;
    private const float PanelHeight = 1010;
    /// <summary>
    /// Shared by the upgrade controls and the OK button, which are both 440 by 132 and take the
    /// same place.
    /// </summary>
    private const float ActionY = 112;
    /// <summary>
    /// Keeps the page title and the arrows at its sides on one line.
    /// </summary>
    private const float PageTitleY = -308;

    public static UnitPreviewUI Build() => Layout(new UnitPreviewUI { ShowAnimationTime = 0.25f, HideAnimationTime = 0.2f }, ui =>
    {
        var card = ui._fullDescriptionCard = new FullDescriptionCard();
        // Starts with an alpha of 0, so it covers nothing until its colour is changed.
        var splash = Layer().With(new Image { Color = Ink.Outline.Darker(0.6f).WithAlpha(0) });
        return
        [
            Stage(ui).As(out ui._backgroundCG),
            Sheet(ui, card).As(out ui._downPanelBG),
            splash.As(out ui._evolutionBlackSplash),
        ];
    });

    /// <summary>The picture of the preview camera.</summary>
    public static SceneObject Model() => Group(ModelSize, ModelSize).Named("Model")
        .With(new RawImage { Texture = Configs.Get<PreviewRendererConfig>().GetRenderTexture() });

    /// <summary>
    /// A passed skill's yellow disc covers the navy one, and the blue disc on it leaves a ring (124
    /// - 104) / 2 = 10 wide. The passed and locked layers are not hidden here; the item gets both
    /// to switch.
    /// </summary>
    public static SceneObject Skill(SkillItem item) => Group(124, 124,
            Dot(Tone.Navy, 124),
            Dot(Tone.Yellow, 124, Dot(Tone.Blue, 104)).As(out item._passedContainer),
            Icon(null, 84).At(0, 4).As(out item._skillImage),
            Layer(Icon(Icons.Lock, 52).At(Spot.TopRight, -10, -10)).Filling(4).On(Surfaces.Plain(Ink.Shade.WithAlpha(0.5f), 60))
                .As(out item._lockedContainer),
            Panel(Surfaces.Capsule, 128, 46, Value(30, 112).As(out item._levelText)).At(Spot.Bottom, 0, -6))
        .Tappable();

    private static SceneObject Stage(UnitPreviewUI ui)
    {
        var celebration = Layer(Twinkles(760, 560).At(0, ModelY - 50), Ribbon("UnitInfo/NewUnit", Tone.Orange, 460).At(0, 862));
        // This assignment replaces the whole list, so it must come before Sheet appends the
        // welcome text.
        ui._unlockedContainers = [celebration];
        return Layer(
            Background(),
            RarityWidgets.Halo(1150).At(0, ModelY - 50).As(out ui._unitRarityColorUI),
            Group(ModelSize, ModelSize, Model().As(out ui._renderPrewiew)).At(0, ModelY).With(new PreviewEventTrigger()),
            celebration.Hidden(),
            Layer(
                    Arrow(-1).At(Spot.Left, 80, ModelY).As(out ui._previousUnitButton),
                    Arrow(1).At(Spot.Right, -80, ModelY).As(out ui._nextUnitButton))
                .As(out ui._selectButtonsContainer),
            IconButton(Icons.Close, Tone.Red).At(Spot.TopRight, -80, -200).As(out ui._closeButton));

        // The chevron is drawn for one direction only; -1 turns it by 180 degrees.
        static SceneObject Arrow(int direction) =>
            ThickButton(Tone.Blue, 110, 140, Icon(Icons.Chevron, 72).Turned(direction < 0 ? 180 : 0));
    }

    /// <summary>
    /// Gathers the card's face, controls and pages first and places them afterwards, because
    /// several of the children read fields that those calls fill.
    /// </summary>
    private static SceneObject Sheet(UnitPreviewUI ui, FullDescriptionCard card)
    {
        var face = Widget(card, _ => InventoryCardLayout.Face(card, 1.25f));
        var controls = InventoryCardLayout.Controls(card, 440, 132);
        // The insets 190 and -190 shift the container sideways without changing its width. The
        // text and the card count are its children and stand to the left of it, so they come and
        // go with the upgrade button. The container must already be set, hence its place after the
        // face and the controls.
        card._upgradeButtonContainer.Filling(190, 0, -190, 0).With(
            Text("UnitInfo/Upgrade", TextSize.Body, 340).Tinted(Ink.Gold).At(Spot.Left, -204, 42),
            Pill(Icons.Cards, 340, 64).At(Spot.Left, -204, -22).As(out card._additiveCardsCount));
        var welcome = Text("UnitInfo/Joined", 46, 580).LeftAligned().Tinted(Ink.Gold).At(Spot.Top, 124, -156).Hidden();
        // Keeps the celebration that Stage put in the list; both start hidden.
        ui._unlockedContainers = [.. ui._unlockedContainers, welcome];
        // Low enough that the first-unlock tip, which stands just above the middle of a page, leaves the page's title clear.
        var pages = UnitPages.Build(card).At(Spot.Top, 0, -600).As(out ui._scrollRectPages);
        // The title, the arrows and the dots are given the scroller that was stored just above, so
        // the pages must be built before this expression although they are listed in its middle.
        return Group(0, PanelHeight,
            Layer().Filling(-12, 0, -12, -60).On(Surfaces.Window with { Radius = 64 }).Blocking(),
            face.At(Spot.Top, -306, -92),
            Value(TextSize.Title, 350).LeftAligned().At(Spot.Top, 9, -64)
                .As(out card._unitNameText).As(out card._nameContainer),
            Group(330, 60, RarityWidgets.ByRarity(RarityChip).As(out ui._unitRarityUI)).At(Spot.Top, 256, -66),
            FixedList(new SkillItemsList(), Row(26).Sized(590, 124).Gathered(Alignment.MiddleLeft)).At(Spot.Top, 131, -174)
                .As(out card._skillItemsList),
            welcome,
            Value(TextSize.Body + 4, 620).With(new UIScrollPageTitle { _scrollRectPages = ui._scrollRectPages })
                .At(Spot.Top, 0, PageTitleY).As(out card._scrollPageTitle),
            PageArrow(ui._scrollRectPages, -1, 90).At(Spot.Top, -376, PageTitleY),
            PageArrow(ui._scrollRectPages, 1, 90).At(Spot.Top, 376, PageTitleY),
            pages,
            PageDots(ui._scrollRectPages).At(Spot.Top, 0, -814),
            controls.At(Spot.Bottom, 0, ActionY),
            TextButton("UnitInfo/Ok", Tone.Green, 440, 132).Shining().At(Spot.Bottom, 0, ActionY).Hidden().As(out ui._okButton))
            .Across(Spot.Bottom).Named("Sheet");
    }

    private static SceneObject RarityChip(MortalEntityRarity rarity, Tone tone) =>
        Chip(RarityWidgets.Name(rarity, TextSize.Small + 2, 180), tone).Against(Spot.Right);
}
