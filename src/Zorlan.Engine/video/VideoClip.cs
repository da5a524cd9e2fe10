namespace Zorlan.Engine;

/// <summary>A looping moving picture.</summary>
/// <param name="length">Seconds after which it starts again.</param>
/// <param name="letGo">Drops what opening it built and keeps for the next loop, once no player shows it.</param>
public sealed class VideoClip(float length, Func<RenderTexture, IFrameSource> open, Action? letGo = null) : Asset
{
    public float Length => length;

    /// <summary>
    /// Films a small scene as it plays. The stage holds its own camera and actors, and is set up afresh for each loop, far from
    /// everything else.
    /// </summary>
    /// <remarks>The stage's original is built when the clip is first opened, and let go when its player stops showing it.</remarks>
    public static VideoClip Live(float length, Template stage) =>
        new(length, target => new LiveStage(stage, target), stage.Forget);

    internal IFrameSource Open(RenderTexture target) => open(target);

    internal void LetGo() => letGo?.Invoke();

    private sealed class LiveStage : IFrameSource
    {
        private static readonly Vector3 OutOfSight = new(-2000, 0, 0);

        private readonly SceneObject _stage;

        public LiveStage(Template stage, RenderTexture target)
        {
            var holder = new SceneObject(stage.Name) { LocalPosition = OutOfSight };
            var camera = stage.Instantiate(holder).GetInChildren<Camera>()
                ?? throw new InvalidOperationException($"{stage} has no camera.");
            (camera.Target, camera.Subject) = (target, holder);
            _stage = holder.Place(null);
        }

        public void Show(float seconds) { }

        public void Dispose()
        {
            _stage.SetActive(false);
            _stage.Destroy();
        }
    }
}
