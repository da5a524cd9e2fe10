/// <summary>Publishes the scene's rendering camera, for everything that converts between the world and the screen.</summary>
public sealed class MainCamera : Component
{
    public static Camera Camera { get; private set; } = null!;

    /// <summary>How long the view takes to move from one virtual camera to another.</summary>
    public static float CameraTransitionDelay { get; private set; }

    protected override void OnCreated()
    {
        Camera = Require<Camera>();
        if (Get<CameraBrain>() is { } brain)
            CameraTransitionDelay = brain.DefaultBlendTime;
    }
}
