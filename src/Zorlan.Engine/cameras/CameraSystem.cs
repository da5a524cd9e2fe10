namespace Zorlan.Engine;

/// <summary>Moves the cameras before the after-frame hooks, so that what those project onto the screen does not lag.</summary>
internal sealed class CameraSystem : WorldSystem
{
    private long _promotions;

    public static CameraSystem Current => World.Current.Get<CameraSystem>();

    public List<VirtualCamera> VirtualCameras { get; } = [];

    public List<CameraBrain> Brains { get; } = [];

    /// <summary>The camera of the highest priority; among equals, the one that was enabled or given its priority last.</summary>
    public VirtualCamera? Leader
    {
        get
        {
            VirtualCamera? leader = null;
            foreach (var camera in VirtualCameras)
            {
                if (leader is null || (camera.Priority, camera.Promotion).CompareTo((leader.Priority, leader.Promotion)) > 0)
                    leader = camera;
            }

            return leader;
        }
    }

    /// <summary>After the animations, which may move what a camera follows.</summary>
    protected internal override int Order => 100;

    public long NextPromotion() => ++_promotions;

    protected internal override void Pose()
    {
        foreach (var camera in VirtualCameras)
            camera.Advance(Time.Delta);
        foreach (var brain in Brains)
            brain.Advance(Leader, Time.Delta);
    }
}
