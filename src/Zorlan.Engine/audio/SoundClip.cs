namespace Zorlan.Engine;

/// <summary>A sound, made by code when it is first needed and never on the frame's thread.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<Vector2[]> _frames;
    private Task? _making;

    /// <param name="synthesise">Gives the frames, x left and y right, from -1 to 1. It must not touch the world.</param>
    public SoundClip(string name, Func<Vector2[]> synthesise) => (Name, _frames) = (name, new Lazy<Vector2[]>(synthesise));

    /// <summary>The frames, once they have been made.</summary>
    internal Vector2[]? ReadyFrames => _frames.IsValueCreated ? _frames.Value : null;

    /// <summary>Makes the frames on the calling thread, unless they have been made.</summary>
    public Vector2[] Synthesise() => _frames.Value;

    /// <summary>Has the frames made; a clip whose recipe fails is a piece of content that cannot be had, and ends the game.</summary>
    internal void Request()
    {
        if ((_making ??= Task.Run(Synthesise)).Exception is { } failure)
            Log.Exception(new ContentException($"The sound {Name} cannot be made: {failure.InnerException?.Message}", failure));
    }
}
