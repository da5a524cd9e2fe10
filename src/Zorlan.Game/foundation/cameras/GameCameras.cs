/// <summary>A battle scene's rig of virtual cameras. The brain shows the one with the highest priority.</summary>
public sealed class GameCameras : Component, IGameCameras
{
    public const float SHAKE_AMPL_DEFAULT = 0.5f;
    public const float SHAKE_FREQ_DEFAULT = 0.5f;
    public const float SHAKE_TIME_DEFAULT = 0.1f;

    /// <summary>
    /// Below LowestLivePriority, so giving it to the battle-over camera also ends the FrameArmies
    /// loop.
    /// </summary>
    private const int OffPriority = -1;
    private const int LowestLivePriority = 2;
    private const int TopPriority = 10;
    private const float BattleOverMinimumFieldOfView = 18;

    private static readonly ShakeInfo DefaultShake = new(SHAKE_AMPL_DEFAULT, SHAKE_FREQ_DEFAULT, SHAKE_TIME_DEFAULT);

    public float GameOverCameraDelay = 0.4f;

    internal VirtualCamera _gameCamera = null!;

    /// <summary>
    /// Left empty, it is made from the game camera and follows the armies; an authored one is only switched on.
    /// </summary>
    internal VirtualCamera? _battleOverCamera;

    internal VirtualCamera _gameOverCamera = null!;
    internal VirtualCamera _endTowerCamera = null!;
    internal TargetGroup _battleOverTargetsGroup = null!;

    /// <summary>Mixes the game camera (0) with the end-tower camera (1).</summary>
    internal MixingCamera _cameraMixer = null!;

    /// <summary>
    /// Searched by power; the first match wins, and DefaultShake is used when there is none.
    /// </summary>
    internal ShakeInfo[] _shakeInfo = [];
    internal float _battleOverDistanceMod = -10;
    internal Vector3 _battleOverRotationMod = new(-7, -10, 0);

    private CameraNoise _noise = null!;
    /// <summary>
    /// Kept so that the next shake can stop this one.
    /// </summary>
    private Routine? _shake;

    public static IGameCameras Instance { get; private set; } = null!;

    public void ImpactShake(ShakePower power, bool additive)
    {
        // Two running shakes would overwrite each other's gains every frame. Stopping one leaves
        // its last gains in the noise, and an additive shake builds on them.
        StopRoutine(_shake);
        _shake = StartRoutine(Shake(Array.Find(_shakeInfo, info => info.Power == power) ?? DefaultShake, additive));
    }

    public void EnableGameOverCamera(SceneObject target) => StartRoutine(ShowGameOver(target));

    public void EnableBattleOverCamera()
    {
        // Made once and kept, so later calls only change priorities.
        _battleOverCamera ??= CreateBattleOverCamera();
        _gameCamera.Priority = OffPriority;
        _battleOverCamera.Priority = TopPriority;
    }

    public void SetEndTowerCameraTarget(SceneObject target) => _endTowerCamera.Follow = _endTowerCamera.LookAt = target;

    public void SetEndTowerCameraBlendValue01(float value01)
    {
        // The weights add up to 1: a value of 0.25 gives the game camera 0.75 and the tower camera
        // 0.25. Nothing is clamped here; TowerCameraTrigger clamps before calling.
        _cameraMixer.SetWeight(0, 1 - value01);
        _cameraMixer.SetWeight(1, value01);
    }

    protected override void OnCreated()
    {
        // Set at creation, so that TowerCameraTrigger can use it in its first frame.
        Instance = this;
        _noise = _gameCamera.Require<CameraNoise>();
        if (Configs.Get<RemoteGameConfig>().TryGetRemoteGameParams(out var parameters))
            _gameCamera.FieldOfView = parameters.GetGameCameraFOV(_gameCamera.FieldOfView);
    }

    protected override void OnDestroyed()
    {
        // If another rig has already taken over Instance, clearing it here would wipe out the
        // newer one.
        if (Instance == this)
            Instance = null!;
    }

    private IEnumerator<Wait> Shake(ShakeInfo info, bool additive)
    {
        // Read once, before the gains are overwritten: a shake of 0.5 added to a remaining 0.2
        // starts at 0.7.
        float amplitude = info.Amplitude + (additive ? _noise.AmplitudeGain : 0);
        float frequency = info.Frequency + (additive ? _noise.FrequencyGain : 0);
        for (float progress = 0; progress < 1;)
        {
            // Held at 1: past it the easing rises again, and one long frame would leave the camera shaking for good.
            progress = Math.Min(progress + Time.Delta / info.Time, 1);
            // Most of the strength goes early: halfway through, an amplitude of 0.5 is down to 0.5
            // × 0.0625, about 0.03. The last pass, at progress 1, writes 0.
            _noise.AmplitudeGain = EasingFunction.EaseOutQuart(amplitude, 0, progress);
            _noise.FrequencyGain = EasingFunction.EaseOutQuart(frequency, 0, progress);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ShowGameOver(SceneObject target)
    {
        yield return Wait.Seconds(GameOverCameraDelay);
        // The mixer has a priority of its own, so both must drop to leave the game-over camera on
        // top.
        _gameCamera.Priority = _cameraMixer.Priority = OffPriority;
        // Null when no camera was authored and the battle-over view was never enabled.
        _battleOverCamera?.Priority = OffPriority;
        _gameOverCamera.Priority = TopPriority;
        _gameOverCamera.Follow = _gameOverCamera.LookAt = target;
    }

    private VirtualCamera CreateBattleOverCamera()
    {
        // Shares the game camera's parent, so the local rotation offset below starts from the same
        // axes.
        VirtualCamera camera = _gameCamera.Instantiate(_gameCamera.SceneObject.Parent);
        camera.SceneObject.Name = "BattleOverCamera";
        camera.SceneObject.LocalEulerAngles += _battleOverRotationMod;
        camera.Follow = _battleOverTargetsGroup.SceneObject;

        var framing = camera.Require<CameraFraming>();
        framing.Distance += _battleOverDistanceMod;
        framing.MinimumFieldOfView = BattleOverMinimumFieldOfView;

        // The copy would keep for good whatever shake was running.
        camera.Require<CameraNoise>().AmplitudeGain = 0;

        StartRoutine(FrameArmies(camera));
        return camera;
    }

    private IEnumerator<Wait> FrameArmies(VirtualCamera camera)
    {
        // Lets EnableBattleOverCamera raise the priority first; until then the copy still has the
        // game camera's, which the loop would test.
        yield return Wait.Frame;
        while (camera.Priority >= LowestLivePriority)
        {
            // Rebuilt each frame, so that the group follows the armies' current lists.
            _battleOverTargetsGroup.Clear();
            FrameArmy(ArmyType.Player);
            FrameArmy(ArmyType.Enemy);
            yield return Wait.Frame;
        }
    }

    private void FrameArmy(ArmyType army)
    {
        foreach (Character character in ArmyManager.Armies[army].AllCharacters)
            _battleOverTargetsGroup.Add(character.SceneObject, weight: 1, radius: 1);
    }
}
