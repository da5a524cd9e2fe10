/*
 * Registers the building screen, its panel, the popup for new packs and the two kinds of roadmap
 * card. The screen itself is empty: what is seen comes from BuildingPanel, which places the
 * bubbles, the roadmap, the brick counter and the hint. While building, the methods store the
 * parts in fields of the UI classes, which is how those classes reach them. AlongRoadmap gives the
 * bar's head and the cards the same two ends.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>What lies over the castle while it is built. None of it takes touches, since a hold anywhere builds.</summary>
internal static class BuildingLayouts
{
    /// <summary>
    /// The distance between the ends that AlongRoadmap sets, from -350 to 350 about the centre.
    /// </summary>
    private const float RoadmapLength = 700;

    /// <summary>The roadmap draws its cards at half their size.</summary>
    private const float CardScale = 1.4f;

    /// <summary>
    /// How far above the bar's line a card's origin lies.
    /// </summary>
    private const float CardHeight = 124;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScreen(() => Layout(new CastleBuildingUI(), _ => []), typeof(MenuBuildingPanelUI));
        catalog.AddPart(BuildingPanel);
        catalog.AddPopup(NewPacks);
        // The unit card and the "new" chip are this card's own; RoadmapMark fills the fields that
        // both kinds share.
        catalog.AddItem<UnitsRoadmapCardUI>(card => RoadmapMark(card,
            Widget(new UnitCard(), unit => UnitCardLayout.Build(unit, CardScale)).As(out card._unitCard),
            Chip(Text("BuildingUI/New", 60, 220), Tone.Red).At(0, 160).Pulsing().As(out card._newTextGO)));
        // The tile is as wide as a unit card's frame at this scale: 170 * 1.4 = 238.
        catalog.AddItem<SpecialRoadmapCardUI>(card => RoadmapMark(card,
            Tile(Tone.Violet, 238, 300, Icon(Icons.Gift, 200).As(out card._iconImage))));
    }

    /// <summary>
    /// In the brick counter, the icon is 150 wide with its centre 36 from the left edge, so it ends
    /// at 111; the number's left margin of 120 keeps clear of it.
    /// </summary>
    private static MenuBuildingPanelUI BuildingPanel() => Layout(new MenuBuildingPanelUI(), ui =>
    {
        // Both bubbles are made before the list, since their labels go into one array, building
        // first and preview second. This one is hidden itself as well as through its parent, so
        // showing the parent alone brings up only the preview.
        var building = Bubble(Icons.Hammer, out var buildingCount).Hidden().As(out ui._targetBuildPhase);
        var preview = Bubble(Icons.Brick, out var previewCount).Bobbing(8).As(out ui._targetPreviewPhase);
        ui._targetBricksTexts = [buildingCount, previewCount];
        return
        [
            Group(0, 0).Named("FinishedPart").As(out ui.TargetPartRect),
            Group(0, 0, building, preview).Named("Bubble").Hidden().As(out ui._targetBubbleRect),
            Roadmap().At(Spot.Bottom, 0, 190).As(out ui._unitsRoadmap),
            Panel(Surfaces.Capsule, 360, 104,
                    Value(TextSize.Title).Filling(120, 4, 36, 8).As(out ui._currentBricksText),
                    Icon(Icons.BrickPile, 150).At(Spot.Left, 36, 8).As(out ui._currentIconRect))
                .At(Spot.Bottom, 0, 510).PoppingIn().As(out ui._buildingBar),
            Text("Tutorials/Building/Tip1", TextSize.Large, 860).Pulsing().At(Spot.Top, 0, -330).Hidden()
                .As(out ui._holdHint),
        ];
    });

    /// <summary>Stands on the point that it marks.</summary>
    private static SceneObject Bubble(Sprite icon, out Label count) => Group(0, 0,
        Amount(icon, Value(TextSize.Large, 200).Flat().As(out count)).Padded(24, 10, 28, 16).On(Surfaces.Paper)
            .Against(Spot.Bottom, 0, 44),
        Picture(Chrome.TailDown, 72, 52).At(0, 36));

    /// <summary>
    /// Stacks the title panel, the yellow bar, the green bar and the head, in that order, so the
    /// head is drawn over both bars. The whole starts at zero opacity and stays unseen until its
    /// opacity is raised.
    /// </summary>
    private static SceneObject Roadmap() => Widget(new UnitsRoadmapUI { _castleTitleId = "BuildingUI/Castle" }, map =>
    {
        var sparks = new ParticleEmitter
        {
            MaxParticles = 0,
            Style = new()
            {
                InInterface = true, Loops = true, Rate = 50, Life = (0.3f, 0.6f), Speed = (90, 260), Size = (20, 40),
                Shape = EmitShape.Circle(14), Color = Color.White, SecondColor = Ink.Gold, Sprite = Icons.Sparkle,
                SizeOverLife = Lifelines.Shrink,
            },
        };
        map._particleFill = sparks;
        // One object in two places: the yellow bar lists it among its additive fills, and it sits
        // on the "Head" group together with the sparks, so they move as one.
        var head = AlongRoadmap(0);
        // Where changes the first Box it finds, here the track. Left on, it would cover the yellow
        // bar, which is drawn earlier at the same place.
        var trailing = Bar(Tone.Green, RoadmapLength + 12, 56).Where<Box>(track => track.Enabled = false)
            .As(out map._progressBarLerp);
        return Group(SafeWidth, 0,
            Panel(Surfaces.Window with { Radius = 40 }, SafeWidth, 200).At(0, -38),
            Bar(Tone.Yellow, RoadmapLength + 12, 56).Where<UIFillBase>(bar => bar._additiveFills = [head])
                .As(out map._progressBarOriginal),
            trailing,
            Value(TextSize.Large, SafeWidth - 80).At(0, -74).As(out map._titleTextMesh),
            Group(0, 0).Named("Head").With(head, sparks)).Faded(0);
    });

    /// <summary>
    /// Two nested groups: the outer one carries the fill transition that places the card along the
    /// bar, and the inner one, the container, holds all that is drawn. The post comes first, so the
    /// face hides its top. The tick is hidden, and its pop plays when it is switched on.
    /// </summary>
    private static SceneObject RoadmapMark(RoadmapCardUI card, params SceneObject[] face)
    {
        card._fillTransition = AlongRoadmap(CardHeight);
        return Group(0, 0,
                Group(0, 0,
                [
                    Panel(Surfaces.Candy(Tone.Grey) with { Top = Color.White, OutlineWidth = 7 }, 28, 170).At(0, -222),
                    .. face,
                    Dot(Tone.Green, 116, Icon(Chrome.Tick, 84)).At(96, -120).PoppingIn().Hidden().As(out card._checkImageGO),
                ]).As(out card._container))
            .With(card._fillTransition);
    }

    /// <summary>
    /// A fresh transition for each caller, as each object is moved on its own. Only the height
    /// differs between them.
    /// </summary>
    private static UIFillTransition AlongRoadmap(float height) =>
        new() { _minAnchoredPosition = new(-RoadmapLength / 2, height), _maxAnchoredPosition = new(RoadmapLength / 2, height) };

    private static NewCardPacksUnlockUI NewPacks() => Layout(new NewCardPacksUnlockUI(), ui =>
    {
        // The plain group takes a fixed 400 by 380 and leaves the icon free to bob, which a direct
        // child of a row or column could not do. The rays, at 520, reach beyond it.
        var window = Window("BuildingUI/NewPacks",
            Group(400, 380, Rays(Ink.Gold, 520), Icon(Icons.Pack(1, 0), 340).Bobbing()),
            TextButton("OtherUI/Continue", Tone.Green).As(out ZButton onward),
            CloseButton().As(out ZButton close));
        // The buttons get no click action here; they are handed to the popup as the ones that
        // close it. Both are assigned while the window's arguments are built, so this must come
        // after.
        ui._buttonsClose = [onward, close];
        return [Backdrop(), window];
    });
}
