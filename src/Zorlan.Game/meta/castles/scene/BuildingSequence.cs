namespace Zorlan.BuildingMeta;

/// <summary>
/// The director of the menu's castle scene. On every visit it presents new shields and raids, then turns the player's bricks
/// into castle, takes a debt out of it, or just idles.
/// </summary>
public sealed partial class BuildingSequence : Entity
{
    /// <summary>Even a few bricks show a sliver of building.</summary>
    private const float SmallestTarget = 0.005f;

    private const float DebtDelay = 0.7f;

    /// <summary>How a part fills, and how it is scaled, over its build time. Both end at 1.</summary>
    public Curve BuildFillCurve = null!;

    public Curve BuildScaleCurve = null!;
    public HapticData BuildHapticData = null!;

    /// <summary>Plays under the finger.</summary>
    public ParticleEmitter HoldParticles = null!;

    public BuildParticles BuildParticles = null!;

    /// <summary>They carry the view from the finished castle to the next within <see cref="_backOutDelay"/>.</summary>
    internal ClipPlayer[] _completeAnimations = [];

    internal float _backOutDelay = 3;
    internal float _uiCompleteDelay;
    internal ParticleEmitter _buildFinishParticles = null!;
    internal ClipPlayer _idleAnimation = null!;

    /// <summary>Its two materials are the backgrounds of the current and the next castle.</summary>
    internal MeshRenderer _backSphere = null!;

    internal SceneObject _currentCastleParent = null!;
    internal SceneObject _nextCastleParent = null!;

    /// <summary>Replays the castle between the two debug values on every visit, whatever the saves hold.</summary>
    public bool DebugFullBuild = true;

    public float StartDebugProgress;
    public float EndDebugProgress = 1;

    private float _currentProgression;
    private float _nextProgression;
    private BuildHub? _currentHub;
    private BuildHub? _nextHub;
    private BuildHub? _activeCastle;
    private float _lastHapticTickTime;

    /// <summary>Outlives the menu scene, so ask <c>Exists()</c> elsewhere.</summary>
    public static BuildingSequence Instance { get; private set; } = null!;

    /// <summary>From the player's first press until the menu sequence ends.</summary>
    public static bool IsInBuildingProcess { get; set; }

    /// <summary>The last place of the finger while building, in pixels.</summary>
    public static Vector3 BuildingProcessHoldPosition { get; set; }

    /// <summary>The castle that the screens work on; none in the first frames of a visit.</summary>
    public BuildHub? GetActiveCastle => _activeCastle;

    private static int WalletBricks => Services.Wallet.GetWallet(WalletType.Bricks);

    public void SetObjectsActive(bool active)
    {
        _backSphere.SceneObject.SetActive(active);
        _currentCastleParent.SetActive(active);
        _nextCastleParent.SetActive(active);
    }

    public void UpdateProgression() => _currentHub?.UpdateProgressionInMenu(
        _currentProgression, showTargetBar: _currentProgression < 1 && Services.Tutorial.IsTutorialShowed<BuildingTutorial>());

    /// <param name="fixedCount">The bricks to aim for; 0 stands for the wallet's.</param>
    public void InitProgression(int fixedCount = 0)
    {
        if (DebugFullBuild)
        {
            _currentProgression = StartDebugProgress;
            _nextProgression = EndDebugProgress == 0 && StartDebugProgress > 0 ? 1 : EndDebugProgress;
        }
        else
        {
            _currentProgression = CastlesManager.GetCastleBuildProgress();
            _nextProgression = Math.Max(CastlesManager.GetCastleBuildProgress(OrWalletBricks(fixedCount)), SmallestTarget);
        }

        _nextHub?.UpdateProgressionInMenu(0);
        _currentHub?.UpdateProgressionInMenu(_currentProgression);
    }

    public void CurrentCastleCompleted() => CastlesManager.CreateNextCastleSave();

    public void PlayCompleteParticles(Vector3 position)
    {
        _buildFinishParticles.SceneObject.Position = position;
        _buildFinishParticles.Play();
    }

    public void PlayBuildHaptic(float value01)
    {
        if (Time.RealNow <= _lastHapticTickTime + BuildHapticData.DelayPerTick)
            return;

        _lastHapticTickTime = Time.RealNow;
        Services.Feedback.Haptic(BuildHapticData.CustomIntensity.Evaluate(value01),
            BuildHapticData.CustomSharpness.Evaluate(value01));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        StartRoutine(ApplySkin());
    }

    /// <summary>The whole visit of the menu, step by step.</summary>
    private IEnumerator<Wait> ApplySkin()
    {
        IsInBuildingProcess = false;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        while (IsActive<UnitPreviewUI>() || IsActive<CardsOpenUI>() || IsActive<RateUsPopupUI>())
            yield return Wait.Frame;

        UpdateProgression();
        var hub = SetupHubs();
        yield return Wait.EndOfFrame;

        if (InvasionsManager.TryShowNewShieldsPopup())
        {
            Services.UI.ChangeScreen<CastleBuildingUI>(true);
            Services.UI.GetPart<MenuBuildingPanelUI>().SetTargetBubbleActive(false);
            yield return Wait.EndOfFrame;
            yield return Wait.While(IsActive<ShieldsCounterUI>);
            yield return Wait.EndOfFrame;
        }

        if (InvasionsManager.TryShowInvasionsScreen())
        {
            yield return Wait.EndOfFrame;
            yield return Wait.While(Services.UI.IsScreen<CastleInvasionsUI>);
            InitProgression();
        }

        // A castle at 1 was interrupted between its last brick and the next castle's save.
        if (WalletBricks > 0 || _currentProgression >= 1)
        {
            yield return Wait.For(BuildSequence(hub));
            Services.UI.ChangeScreen<MenuUI>(true);
        }
        else if (WalletBricks == 0)
        {
            _idleAnimation.Play();
            Services.UI.ChangeScreen<MenuUI>(true);
        }
        else
        {
            Services.UI.ChangeScreen<MenuUI>(true);
            yield return Wait.For(DecreaseSequence(DebtDelay));
        }

        IsInBuildingProcess = false;
    }

    private BuildHub SetupHubs()
    {
        int index = CastlesManager.GetCurrentCastleIndex();
        _activeCastle = _currentHub = CreateHub(index, _currentCastleParent);
        _nextHub = CreateHub(index + 1, _nextCastleParent);
        CastlesManager.ForgetCastlesAround(index);
        _backSphere.Materials = [_currentHub.BackgroundMaterial, _nextHub.BackgroundMaterial];
        InitProgression();
        _currentHub.UpdatePartsInvasionParticles();
        return _currentHub;
    }

    private static BuildHub CreateHub(int castleIndex, SceneObject parent)
    {
        // Made outside its parent, which may be hidden just now, so that its creation hooks run before it is initialised.
        var data = CastlesManager.GetCastleData(castleIndex);
        var hub = data.Castle.Instantiate();
        hub.SetActive(true);
        hub.Init(data, castleIndex + 1);
        hub.SceneObject.SetParent(parent, keepWorldPose: false);
        hub.SceneObject.ResetLocal();
        return hub;
    }

    private static int OrWalletBricks(int fixedCount) => fixedCount == 0 ? WalletBricks : fixedCount;

    private static bool IsActive<T>() where T : PopupUI => Services.UI.FindPopup<T>() is { ActiveSelf: true };
}
