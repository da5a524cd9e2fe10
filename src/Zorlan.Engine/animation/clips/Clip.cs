namespace Zorlan.Engine;

/// <summary>
/// A key-framed motion of an object and the parts below it. Parts are found by name, so many models can share a clip.
/// </summary>
public sealed partial class Clip : Asset
{
    private const float ShortestLength = 0.001f;

    private readonly List<(float Time, string Part, Action<SceneObject> Call)> _events = [];

    private Clip(string name, float length, bool loops) =>
        (Name, Length, Loops) = (name, MathF.Max(length, ShortestLength), loops);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>For those who count a clip in frames. Playing does not depend on it.</summary>
    public float FrameRate { get; set; } = 30;

    internal List<ClipTrack> Tracks { get; } = [];

    /// <summary>A clip that holds its last pose.</summary>
    public static Clip Once(string name, float length) => new(name, length, loops: false);

    public static Clip Loop(string name, float length) => new(name, length, loops: true);

    /// <summary>Where in the clip, 0 to 1, a player stands that has come this many lengths from the start.</summary>
    internal float Wrap(float passes) => Loops ? passes - MathF.Floor(passes) : Maths.Clamp01(passes);

    /// <summary>Calls the events between two places, counted in lengths from the start. Each is called once at most.</summary>
    internal void RaiseEvents(SceneObject root, float from, float to)
    {
        if (!Loops && from >= 1)
            return;

        foreach (var (time, part, call) in _events)
        {
            var due = Loops ? time + MathF.Max(0, MathF.Ceiling(from - time)) : time;
            if (due >= from && (due < to || (!Loops && to >= 1)) && Rig.FindPart(root, part) is { } found)
                call(found);
        }
    }
}
