/*
 * Builds what the interface pins to the battlefield and gives the builders to the catalog.
 * Register adds Compass and Speed as parts that create their own component, while the three clouds
 * are items: the catalog passes the component in, and the layout fills its fields. Links are made
 * by As(out ...), which writes a field while the tree is being built, so the fields hold nothing
 * before the layout has run.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>What the interface pins to the battlefield: the opponent's compass, the clouds, and the speed-up's notices.</summary>
internal static class FieldMarkLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPart(Compass);
        catalog.AddPart(Speed);
        // The plus sign is fixed text; only the second, empty value is linked as energyText. The
        // row rises 70 units once, in 0.9 seconds.
        catalog.AddItem<EnergyCloud>(cloud => Cloud(cloud,
            Row(0, Icon(Icons.Energy, 50), Value(44, 30, "+").Snug(), Value(44, 80).Snug().As(out cloud.energyText))
                .Playing(Clip.Once("Rise", 0.9f).MoveY(0, (1, 70, Glide.Out)))));
        catalog.AddItem<OneShotCloud>(cloud => Cloud(cloud, Icon(Icons.Critical, 84).At(0, 30).PoppingIn()));
        catalog.AddItem<TargetCloud>(cloud => Cloud(cloud, Panel(Surfaces.Paper with { Radius = 24 }, 92, 92,
            Picture(Chrome.TailDown, 44, 32).At(Spot.Bottom, 0, -6),
            Icon(null, 76).At(0, 3).As(out cloud.targetImage),
            Icon(Icons.Target, 42).At(Spot.TopRight, -4, -4)).At(0, 60).PoppingIn()));
    }

    /// <summary>
    /// The zero-sized group gives the three clouds one shared root, whose CanvasGroup can fade the
    /// whole content without touching the clips on the content itself.
    /// </summary>
    private static SceneObject Cloud(BattleCloud cloud, SceneObject content) => Group(0, 0, content).As(out cloud.CanvasGroup);

    private static BattleUI Compass() => Layout(new BattleUI(), ui =>
    {
        const float size = 92;

        // A diamond behind the picture points both up and down, whichever side it glides to.
        var compass = Widget(new CompasItem { _hostOffset = new(0, 9.5f, 0), _arrowRadius = 38 }, item => Group(size, size,
            Panel(Surfaces.Candy(Tone.Red) with { Radius = 7, Gloss = 0 }, 44, 44).Turned(45).As(out item._arrowImage),
            Widget(new AvatarDataUI(), avatar => AvatarWidgets.Portrait(avatar, Tone.Red, size, size / 2))
                .As(out ui._avatarData)));
        // The zone must exist before its anchors can be set. They leave free a tenth of the width
        // at either side and 9% of the height above and below.
        var zone = Layer(compass.As(out ui._compasItemAvatar)).With(new CompasZone());
        (zone.UiRect!.AnchorMin, zone.UiRect.AnchorMax) = (new Vector2(0.1f, 0.09f), new Vector2(0.9f, 0.91f));
        return [zone];
    });

    private static BattleSpeedUI Speed() => Layout(new BattleSpeedUI { _offsetTowerTitle = new Vector3(0, 7, 0) }, ui =>
    {
        // Both clips serve twice: the Animator on the bar toggles between them, and the ClipPlayer
        // on the warnings holds them under the same names. A change of length or scale here alters
        // both.
        var show = Clip.Once(BattleSpeedUI.ANIMATION_TITLE_SHOW, 0.3f).Scale(0, (1, 1, Glide.Back));
        var hide = Clip.Once(BattleSpeedUI.ANIMATION_TITLE_HIDE, 0.3f).Scale(1, 0);
        return
        [
            Panel(Surfaces.Candy(Tone.Orange), 200, 84, Icon(Icons.FastForward, 64).At(-42, 0).Pulsing(0.12f, 0.5f),
                    Value(TextSize.Large, 80, "x2").At(40, 0))
                .At(Spot.TopLeft, 122, -190)
                .With(new Animator { Graph = StateGraph.Toggle(BattleSpeedUI.ANIMATOR_STATE_SHOW, show, hide), RealTime = true })
                .As(out ui._viewBar),
            Group(460, 84, OutOfEnergy(Tone.Blue).As(out ui._holderPlayer), OutOfEnergy(Tone.Red).As(out ui._holderEnemy))
                .With(new ClipPlayer { Clips = [show, hide], RealTime = true }).As(out ui._viewTitle),
        ];
    });

    // The text may take what the padding and the icon leave of the warning's room.
    private static SceneObject OutOfEnergy(Tone army) => Amount(Icons.Energy, Text("OtherUI/OutOfEnergy", 44, 340))
        .Padded(24, 10).On(Surfaces.Candy(army)).With(new KeepOnScreenUI());
}
