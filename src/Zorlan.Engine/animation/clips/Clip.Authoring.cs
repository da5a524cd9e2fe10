namespace Zorlan.Engine;

// Moves, turns and scales are relative to the part's rest pose, and several on one part add up.
public sealed partial class Clip
{
    private string _part = "";

    /// <summary>
    /// Picks the part that the following calls are about: a name anywhere below the animated object, "a/b" for a b below an a,
    /// or "" for the object itself. A part that a model lacks is skipped.
    /// </summary>
    public Clip On(string part)
    {
        _part = part;
        return this;
    }

    public Clip Move(params ClipKey[] keys) => Add(ClipProperty.Position, keys);
    public Clip MoveX(params ClipKey[] keys) => Add(ClipProperty.Position, keys, v => new(v, 0, 0));
    public Clip MoveY(params ClipKey[] keys) => Add(ClipProperty.Position, keys, v => new(0, v, 0));
    public Clip MoveZ(params ClipKey[] keys) => Add(ClipProperty.Position, keys, v => new(0, 0, v));

    /// <summary>In degrees about the part's own axes.</summary>
    public Clip Turn(params ClipKey[] keys) => Add(ClipProperty.Rotation, keys);
    public Clip TurnX(params ClipKey[] keys) => Add(ClipProperty.Rotation, keys, v => new(v, 0, 0));
    public Clip TurnY(params ClipKey[] keys) => Add(ClipProperty.Rotation, keys, v => new(0, v, 0));
    public Clip TurnZ(params ClipKey[] keys) => Add(ClipProperty.Rotation, keys, v => new(0, 0, v));

    public Clip Scale(params ClipKey[] keys) => Add(ClipProperty.Scale, keys);
    public Clip ScaleX(params ClipKey[] keys) => Add(ClipProperty.Scale, keys, v => new(v, 1, 1));
    public Clip ScaleY(params ClipKey[] keys) => Add(ClipProperty.Scale, keys, v => new(1, v, 1));

    /// <summary>Scales the height, and the girth the other way, so that the part keeps its bulk.</summary>
    public Clip Squash(params ClipKey[] keys) =>
        Add(ClipProperty.Scale, keys, v => new Vector3(1 / MathF.Sqrt(MathF.Max(v, 0.1f))).WithY(v));

    public Clip Active(params ClipKey[] keys) => Add(ClipProperty.Active, keys);

    /// <summary>The opacity of the part's opacity group or, without one, of its graphic, sprite or text.</summary>
    public Clip Fade(params ClipKey[] keys) => Add(ClipProperty.Opacity, keys);

    /// <summary>Drives any number of a component on the part. It keeps its last value when the clip is left.</summary>
    public Clip Drive<T>(Action<T, float> set, params ClipKey[] keys) where T : class =>
        AddCustom<T>((target, value) => set(target, value.X), keys);

    /// <summary>Calls a component on the part, or above it, when the clip passes this fraction of its length.</summary>
    public Clip Call<T>(float time, Action<T> call) where T : class
    {
        _events.Add((time, _part, CallOn));
        return this;

        void CallOn(SceneObject part)
        {
            if (part.GetInParent<T>() is { } target)
                call(target);
        }
    }

    private Clip AddCustom<T>(Action<T, Vector4> set, ClipKey[] keys) where T : class =>
        Add(new ClipProperty { Find = part => part.Get<T>(), Write = (target, value, _) => set((T)target, value) }, keys);

    private Clip Add(ClipProperty property, ClipKey[] keys, Func<float, Vector3> widen) =>
        Add(property, keys.Select(key => key with { Value = new Vector4(widen(key.Value.X), 0) }));

    private Clip Add(ClipProperty property, IEnumerable<ClipKey> keys)
    {
        var track = Tracks.Find(other => other.Part == _part && other.Property == property);
        if (track is null)
            Tracks.Add(track = new ClipTrack(_part, property, Length));
        track.Add(new KeyRun(keys));
        return this;
    }
}
