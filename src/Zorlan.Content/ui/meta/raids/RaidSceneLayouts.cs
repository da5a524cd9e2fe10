/*
 * Builds the raid arrival screen, the tooltip over a raider and the popup about shields, and gives
 * the builders to the catalog. Each builder makes a tree of scene objects around a UI component
 * and stores the parts that the component works with in its fields through As(out ...). The two
 * shield scenes share one popup and both start hidden, so nothing but the backdrop shows until one
 * of them is switched on. Keys in the clips are shares of the clip's length, from 0 to 1, and not
 * seconds.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The raiders' arrival at the castle, and the two short scenes about shields.</summary>
internal static class RaidSceneLayouts
{
    /// <summary>A tooltip's tail clears the head of the raider that it is placed on.</summary>
    private const float TooltipLift = 200;

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScreen(Arrival);
        catalog.AddPopup(Shields);
        catalog.AddItem<InvasionPresentationTooltip>(Tooltip);
    }

    // The raids' camera is switched on by the timed show.
    private static CastleInvasionsUI Arrival() => Layout(new CastleInvasionsUI { ShowAnimationTime = 0.1f }, ui =>
    [
        Group(SafeWidth, 320,
                Glow(Tone.Red.Main, 620).At(0, 60),
                Icon(Icons.Raid, 250).At(0, 100).Wiggling(),
                Ribbon("RaidUI/Attacked", Tone.Red, SafeWidth).At(0, -80))
            .At(0, 120).PoppingIn().Hidden().As(out ui._attackedContainer),
        TextButton("OtherUI/Continue", Tone.Green, 480, 150).Shining().At(0, -740).ArrivingLate().Hidden().As(out ui._nextButton),
    ]);

    private static SceneObject Tooltip(InvasionPresentationTooltip tip)
    {
        // The bubble stays at zero for 0.3 of its 0.45 seconds, about 0.14, and then springs to
        // full size. Hiding holds it for 0.7 of 0.9 seconds, which is 0.63, and shrinks it in the
        // rest.
        var show = Clip.Once(InvasionPresentationTooltip.TOOLTIP_SHOW_ANIMATION, 0.45f).Scale(0, (0.3f, 0), (1, 1, Glide.Back));
        var hide = Clip.Once(InvasionPresentationTooltip.TOOLTIP_HIDE_ANIMATION, 0.9f).Scale(1, (0.7f, 1), (1, 0, Glide.In));
        var body = Panel(Surfaces.Paper, 316, 140,
            Value(36, 260).Flat().Literal().At(0, 36).As(out tip._invaderNameText),
            Outcome(Tone.Red, Icons.Brick, Value(TextSize.Small, 200).As(out tip._invaderLootCountText))
                .As(out tip._successContainer),
            Outcome(Tone.Green, Icons.Check, Text("RaidUI/EnemyFailedText", TextSize.Small, 200)).As(out tip._failContainer),
            Outcome(Tone.Blue, Icons.ShieldBroken, Text("ShieldsUI/ShieldBroken", TextSize.Small, 200))
                .As(out tip._shieldBrokeContainer));
        // KeepOnScreenUI sits on the panel alone, so the tail stays above the raider when the
        // panel is shifted. The panel is 140 high and centred at 114, so its lower edge is at 44,
        // and the tail, 52 high and centred at 36, overlaps it by 18. The clips scale the group
        // around a point just under the tail, so the bubble grows out of the raider.
        return Group(0, 0,
            Group(0, 0, Group(0, 0, body.With(new KeepOnScreenUI())).At(0, 114), Picture(Chrome.TailDown, 72, 52).At(0, 36))
                .At(0, TooltipLift).With(new ClipPlayer { Clips = [show, hide], RealTime = true }).As(out tip._tooltipContainer),
            Group(0, 0,
                    Rays(Ink.Gold, 380),
                    Icon(Icons.Swords, 170),
                    Chip(Text("RaidUI/Revenged", 44, 260), Tone.Green).At(0, -110))
                .At(0, TooltipLift / 2).PoppingIn().As(out tip._revengedContainer)).Faded();
    }

    /// <summary>
    /// The fixed offset puts the three outcomes on the same spot, and none starts hidden here, so
    /// they are readable only when the component leaves a single one active.
    /// </summary>
    private static SceneObject Outcome(Tone tone, Sprite icon, SceneObject label) =>
        Amount(icon, label).Padded(10, 6).On(Surfaces.Candy(tone) with { Radius = 20 }).At(0, -22);

    private static ShieldsCounterUI Shields() => Layout(new ShieldsCounterUI(), ui =>
        [Backdrop(), ShieldsAdded().Hidden().As(out ui._addedContainer), ShieldBroken().Hidden().As(out ui._brokenContainer)]);

    // Long enough for three new shields to take their places.
    private static SceneObject ShieldsAdded() => Widget(new ShieldAddedContainer { _animationDuration = 2.6f }, _ => Layer(
        Rays(Tone.Blue.Light, 1000).At(0, 140),
        Icon(Icons.Shield, 440).At(0, 140).PoppingIn(),
        Widget(new ShieldCounterText(), count => Row(0,
                Value(TextSize.Huge, 90, "+").Snug().Shaded(Tone.Green),
                Value(TextSize.Huge, 120).Snug().Shaded(Tone.Green).As(out count._addedShieldsText)))
            .At(190, -10).PoppingIn(0.25f),
        Ribbon("ShieldsUI/ShieldsAdded", Tone.Blue, 760).At(0, 540).PoppingIn(),
        Widget(new ShieldsProgress(), places =>
        {
            // The icons are created once and kept, because the row below must hold the very
            // objects that the component switches.
            places._shields =
                [.. Enumerable.Range(0, InvasionsManager.MAX_SHIELDS_COUNT).Select(_ => Icon(Icons.Shield, 160).PoppingIn())];
            // Each full shield is a child of an empty one, so a place whose full shield is off
            // still shows its empty outline.
            return Row(24, [.. places._shields.Select(shield => Icon(Icons.ShieldEmpty, 160).With(shield))])
                .Padded(44, 22).On(Surfaces.Capsule with { Radius = 60 });
        }).At(0, -280),
        Text("ShieldsUI/Explanation", 44, 760).Wrapped(130).At(0, -480).FadingIn(0.3f)));

    private static SceneObject ShieldBroken()
    {
        // A share of the clip: 0.3 of 1.8 seconds puts the blow at 0.54 seconds. The shaking ends
        // and the two pictures change places at this one key, so move it here and not in a single
        // track.
        const float blow = 0.3f;
        var breaking = Clip.Once("ShieldBreaks", 1.8f)
            .On("Whole").Active(true, (blow, false)).Scale(0.4f, (0.14f, 1, Glide.Back), 1)
            .TurnZ(0, (0.16f, 0), (0.2f, 7), (0.24f, -7), (0.28f, 5), (blow, 0), (1, 0))
            .On("Broken").Active(false, (blow, true));
        // The emitter lies inside "Broken", which is inactive until the blow, so no splinter can
        // fly while the shield is whole.
        var splinters = new ParticleEmitter
        {
            Style = new()
            {
                InInterface = true, RealTime = true, Burst = 26, Life = (0.5f, 0.9f), Speed = (500, 1100), Size = (40, 90),
                Shape = EmitShape.Circle(90), Color = Color.White, SecondColor = Tone.Blue.Light, Sprite = Icons.Sparkle,
                SizeOverLife = Lifelines.Shrink, Drag = 2,
            },
        };
        // The duration is read from the clip, so the container's time follows when the clip is
        // made longer. The names "Whole" and "Broken" are how the clip finds its targets and must
        // match its On calls.
        return Widget(new ShieldBrokenContainer { _animationDuration = breaking.Length }, _ => Layer(
            Icon(Icons.Shield, 460).At(0, 100).Named("Whole"),
            Layer(
                Rays(Tone.Red.Light, 1000).At(0, 100),
                Icon(Icons.ShieldBroken, 460).At(0, 100).Playing(Clip.Once("Jolt", 0.5f).Scale(1.3f, (1, 1, Glide.Elastic))),
                Group(0, 0).At(0, 100).With(splinters),
                Ribbon("ShieldsUI/ShieldBroken", Tone.Red, 760).At(0, -260).PoppingIn()).Named("Broken").Hidden())
            .Playing(breaking));
    }
}
