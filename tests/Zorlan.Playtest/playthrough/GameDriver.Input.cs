namespace Zorlan.Playtest;

// The player's finger and keys, through the real hit test. Points are pixels from the bottom left.
public sealed partial class GameDriver
{
    /// <summary>The pixel at a place of the canvas, whose origin is the centre of the screen.</summary>
    public Vector2 OnCanvas(float x, float y) => new Vector2(x, y) + Screen.Size / 2;

    /// <summary>The pixel at which the main camera sees a point of the world.</summary>
    public Vector2 InWorld(Vector3 point) => MainCamera.Camera.WorldToScreen(point).XY;

    public Vector2 OnGround(float x, float z) => InWorld(new Vector3(x, 0, z));

    /// <summary>Waits until a finger can reach a component of that class, or the first control inside it, and taps it.</summary>
    public GameDriver Tap<T>(Func<T, bool>? where = null) where T : Component => TapFirst(() => FindAll(where), typeof(T).Name);

    public GameDriver Tap(Component target) => TapFirst(() => [target], target.ToString());

    /// <summary>Taps the control that carries this text, or the text of this localisation id.</summary>
    public GameDriver TapText(string textOrId)
    {
        string text = textOrId.Localised() is { Length: > 0 } localised ? localised : textOrId;
        return TapFirst(
            () => FindAll<Label>(label => label.Text == text).Select(label => label.GetInParent<Control>() ?? (Component)label),
            $"the text \"{text}\"");
    }

    /// <summary>Whether a tap would reach it now: it is active, switched on, on screen and not covered.</summary>
    public bool CanTap(Component target) => Obstacle(ControlOf(target)) == null;

    public GameDriver TapAt(Vector2 pixel) => Press(pixel).Release();

    public GameDriver Hold(Vector2 pixel, float seconds) => Press(pixel).Seconds(seconds).Release();

    /// <summary>Presses at the first point, moves through the others at an even pace and lets go, sooner once it is enough.</summary>
    public GameDriver Drag(IReadOnlyList<Vector2> path, float seconds = 0.4f, Func<bool>? enough = null)
    {
        Press(path[0]);
        int framesPerLeg = Math.Max(1, Maths.RoundToInt(seconds / FrameSeconds / (path.Count - 1)));
        for (int leg = 1; leg < path.Count && enough?.Invoke() != true; leg++)
        {
            for (int frame = 1; frame <= framesPerLeg && enough?.Invoke() != true; frame++)
                MoveTo(Vector2.Lerp(path[leg - 1], path[leg], frame / (float)framesPerLeg));
        }

        return Release();
    }

    public GameDriver Drag(Vector2 from, Vector2 to, float seconds = 0.4f) => Drag([from, to], seconds);

    public GameDriver Press(Vector2 pixel)
    {
        Pointer.Press(pixel);
        return Deliver();
    }

    public GameDriver MoveTo(Vector2 pixel)
    {
        Pointer.Move(pixel);
        return Deliver();
    }

    public GameDriver Release()
    {
        Pointer.Release(Pointer.Position);
        return Deliver();
    }

    public GameDriver PressKey(Key key)
    {
        Keyboard.Press(key);
        Frames(2);
        Keyboard.Release(key);
        return Frames(2);
    }

    public GameDriver Type(string text)
    {
        Keyboard.Type(text);
        return Frames(1);
    }

    private static Component ControlOf(Component target) => target as Control ?? target.GetInChildren<Control>() ?? target;

    private static Vector2 CentreOf(Component target) => target.SceneObject.UiRect!.ScreenRect.Center;

    /// <summary>Why a tap would miss; null when it would not.</summary>
    private static string? Obstacle(Component target)
    {
        if (!target.IsActiveAndEnabled || target is Control { Interactable: false })
            return "it is switched off";

        Vector2 centre = CentreOf(target);
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(centre))
            return $"it lies off screen, at {centre}";

        SceneObject? hit = Ui.HitTest(centre)?.SceneObject;
        return hit != null && hit.IsInside(target.SceneObject) ? null : $"a touch there lands on {hit?.Path ?? "nothing"}";
    }

    private GameDriver TapFirst(Func<IEnumerable<Component>> candidates, string what)
    {
        Component? target = null;
        Vector2? lastCentre = null;
        Await(IsReachableAndAtRest, Patience, () => $"a chance to tap {what}: {WhyNot()}");
        return TapAt(CentreOf(target!));

        string? WhyNot() => candidates().FirstOrDefault() is { } first ? Obstacle(ControlOf(first)) : "there is none";

        // A control that is still sliding in would be gone from under the finger before it lifts.
        bool IsReachableAndAtRest()
        {
            const float RestingPixels = 4;
            target = candidates().Select(ControlOf).FirstOrDefault(control => Obstacle(control) == null);
            Vector2? before = lastCentre;
            lastCentre = target == null ? null : CentreOf(target);
            return (lastCentre - before)?.Length() < RestingPixels;
        }
    }

    private GameDriver Deliver()
    {
        do
            Frames(1);
        while (Pointer.HasPending);
        return this;
    }
}
