using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The tutorials' hand and its gestures. Its fingertip rests on the place that it is given.</summary>
internal static class FingerLayout
{
    private const int AboveEverything = 20;
    private const float HandSize = 165;
    private const float Lifted = 1.14f, Pressed = 0.9f;
    private const float HalfStroke = 260;

    /// <summary>Where the hand flies in from: below and to the right of its fingertip, clear of what it points at.</summary>
    private static readonly Vector3 FlightStart = new(150, -190, 0);

    private static readonly Vector2 Fingertip = new(0.39f, 0.94f);

    public static TutorialFingerUI Build() => Layout(new TutorialFingerUI(), ui =>
    [
        Widget(new UIFinger(), _ => Group(0, 0,
                Panel(Surfaces.Plain(Color.White.WithAlpha(0.7f), 14), 0, 28)
                    .Against(Spot.Left, -HalfStroke).Named("Stroke").Faded(0),
                Group(0, 0,
                    Icon(Chrome.Ring, 150).Named("Ripple").Faded(0),
                    Icon(Icons.Hand, HandSize).Where<UiRect>(hand => hand.Pivot = Fingertip).Turned(14).Named("Hand").Faded())
                    .Named("Tip"))
            .With(new SubCanvas { OverrideSorting = true, SortingOrder = AboveEverything })
            .With(new Animator { Graph = Gestures(), RealTime = true })).As(out ui.finger),
    ]);

    private static StateGraph Gestures()
    {
        var graph = new StateGraph("Finger")
            .State("Hidden", Clip.Loop("Hidden", 1).On("Hand").Fade(0, 0))
            .State("Show", Clip.Loop("Show", 1).On("Hand").Scale(1, 1.03f, 1))
            .FromAny("Hidden", When.Off("Show"), fade: 0);
        var idle = When.On("Show");
        foreach (var gesture in (Clip[])[Draw(), Click(), Hold(), FlyDouble()])
        {
            graph.State(gesture.Name, gesture).FromAny(gesture.Name, When.On("Show") & When.On(gesture.Name));
            idle &= When.Off(gesture.Name);
        }
        return graph.FromAny("Show", idle);
    }

    private static Clip Click() => Clip.Loop("Click", 0.9f)
        .On("Hand").Scale(Lifted, (0.3f, Pressed, Glide.In), (0.45f, Pressed), (1, Lifted))
        .MoveY(-22, (0.3f, 0), (0.45f, 0), (1, -22))
        .On("Ripple").Scale(0.2f, (0.3f, 0.2f), (1, 1.2f, Glide.Out)).Fade(0, (0.3f, 1, Glide.Step), (1, 0));

    private static Clip Hold() => Clip.Loop("Hold", 2)
        .On("Hand").Scale(Lifted, (0.12f, Pressed, Glide.In), (0.85f, Pressed), (1, Lifted))
        .On("Ripple").Scale(0.2f, (0.12f, 0.2f), (0.85f, 1.5f, Glide.Linear), (1, 1.7f))
        .Fade(0, (0.12f, 1, Glide.Step), (0.85f, 1), (1, 0));

    private static Clip Draw() => Clip.Loop("Draw", 1.7f)
        .On("Tip").MoveX(-HalfStroke, (0.15f, -HalfStroke), (0.7f, HalfStroke), (0.8f, HalfStroke), (1, -HalfStroke))
        .On("Hand").Scale(Lifted, (0.15f, Pressed), (0.7f, Pressed), (0.8f, Lifted), (1, Lifted))
        .On("Stroke").Fade(0, (0.15f, 1, Glide.Step), (0.72f, 1), (0.9f, 0), (1, 0))
        .Drive<UiRect>((stroke, length) => stroke.SizeDelta = stroke.SizeDelta with { X = length },
            0, (0.15f, 0), (0.7f, 2 * HalfStroke), (1, 2 * HalfStroke));

    /// <summary>
    /// Flies in and taps the one place that it is given. The lessons that use it point at a card whose tap opens what comes
    /// next, and a second tap lower down would land on whatever lies there before that opens, such as the battle button.
    /// </summary>
    private static Clip FlyDouble() => Clip.Loop("FlyDouble", 1.8f)
        .On("Tip").Move(FlightStart, (0.35f, Vector3.Zero, Glide.Out), (0.75f, Vector3.Zero), (1, FlightStart))
        .On("Hand").Scale(Lifted, (0.35f, Lifted), (0.47f, Pressed, Glide.In), (0.62f, Pressed), (0.75f, Lifted), (1, Lifted))
        .On("Ripple").Scale(0.2f, (0.47f, 0.2f), (0.8f, 1.2f, Glide.Out), (1, 1.2f))
        .Fade(0, (0.47f, 1, Glide.Step), (0.8f, 0), (1, 0));
}
