namespace Zorlan.Engine;

/// <summary>
/// A load or an unload. It is carried out at the start of the next frame, never inside the call that asks for it.
/// </summary>
public sealed class SceneOperation(Scene scene) : IShared
{
    public Scene Scene { get; } = scene;
    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0;
}
