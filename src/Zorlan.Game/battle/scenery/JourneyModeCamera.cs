/*
 * The object is placed at the start step on its first frame and glides to step 0 when the game
 * starts; callers ask for further stages through Instance. Each transition runs from the pose the
 * object has at the call.
 */
namespace Zorlan.Entities;

/// <summary>Glides the virtual camera on its object from one journey stage to the next.</summary>
public class JourneyModeCamera : Entity
{
    internal JourneyCameraStep _startCameraStep = null!;
    internal List<JourneyCameraStep> _cameraSteps = [];
    internal float _transitionTime = 1;

    public static JourneyModeCamera Instance { get; private set; } = null!;

    public void CameraTransition(int cameraIndex) => StartTransition(cameraIndex, force: false);

    public void StartTransition(int index, bool force)
    {
        // With three steps, index 5 goes to the last and -1 to the first. The list must hold at
        // least one step, as Math.Clamp throws when the maximum is below the minimum.
        var target = _cameraSteps[Math.Clamp(index, 0, _cameraSteps.Count - 1)];
        // The start pose is fixed before the tween; read inside it, each step would start from an
        // already moved pose.
        var (position, rotation) = (SceneObject.Position, SceneObject.Rotation);
        this.TweenTo01(force ? 0 : _transitionTime, t =>
        {
            SceneObject.Position = Vector3.Lerp(position, target.Position, t.Clamp01());
            SceneObject.Rotation = Quaternion.Lerp(rotation, target.Rotation, t.Clamp01());
        }).SetEase(Ease.InOutQuad);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ServicesEvents.OnStartGame += OnStartGame;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SceneObject.Position = _startCameraStep.Position;
        SceneObject.Rotation = _startCameraStep.Rotation;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ServicesEvents.OnStartGame -= OnStartGame;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Another camera may have taken Instance since, and its reference must survive.
        if (Instance == this)
            Instance = null!;
    }

    private void OnStartGame() => CameraTransition(0);
}
