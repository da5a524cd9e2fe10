/*
 * Maps a castle's progress onto its parts and shows the result. GetBoundary adds up normalised
 * weights to find where each part begins and ends; UpdateProgressionInMenu uses these boundaries
 * to show a progress at once, and the animated build uses them to plan its steps. OnCreated has to
 * run before Init and OnEnabled, because it stores the name that Init puts a number before and the
 * text alphas that SetBackgroundAlpha multiplies. The target bubble and its numbers live in a
 * panel shared by all hubs.
 */
namespace Zorlan.BuildingMeta;

/// <summary>The root of one castle's model. Its parts split the castle's progress, 0 to 1, by their weights.</summary>
public sealed partial class BuildHub : Entity
{
    public const string BackgroundInClip = "bg_main_menu_in";
    public const string BackgroundOutClip = "bg_main_menu_out";

    private const float BackgroundFadeTime = 0.4f;

    public Material BackgroundMaterial = null!;
    internal SpriteRenderer _backGroundSprite = null!;

    /// <summary>They fade with the background.</summary>
    internal WorldText[] _locationTexts = [];

    internal WorldText _locationName = null!;
    internal ClipPlayer _backAnimation = null!;
    internal WorldText _progressText = null!;
    internal SceneObject _castleParent = null!;

    /// <summary>In build order.</summary>
    internal BuildPartWeight[] _buildParts = [];

    internal string _castleNameId = "";

    private InvasionPresentationsContainer? _invasionPresentationsContainer;
    private ShieldPresentationsContainer? _shieldPresentationsContainer;
    /// <summary>
    /// Full strength of each text, by the same index: one stored at 0.5 fades between 0 and 0.5,
    /// not up to 1.
    /// </summary>
    private float[] _defaultLocationTextsAlpha = [];
    private string _defaultName = "";
    private CastleData? _castleData;

    public SceneObject CastleParent => _castleParent;

    public BuildPartWeight[] BuildParts => _buildParts;

    public string GetCastleNameId => _castleNameId;

    public CastleData? CastleData => _castleData;

    private static MenuBuildingPanelUI Panel => Services.UI.GetPart<MenuBuildingPanelUI>();

    /// <summary>
    /// The number counts from 1, while castle indices count from 0. It is put before the stored
    /// name, not the label's text, so a second call would not stack numbers.
    /// </summary>
    public void Init(CastleData data, int castleNumber)
    {
        _locationName.Text = $"{castleNumber}. {_defaultName}";
        _castleData = data;
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    public void PlayBackAnimation(bool playIn) => _backAnimation.Play(playIn ? BackgroundInClip : BackgroundOutClip);

    /// <summary>
    /// Rounded down, so 0.999 still reads 99% and 100% is kept for a finished castle.
    /// </summary>
    public void UpdateProgressText(float value01) => _progressText.Text = $"{(value01 * 100).FloorToInt()}%";

    public void ClearProgressText() => _progressText.Text = "";

    public InvasionPresentationsContainer GetInvasionPresentationsContainer() =>
        _invasionPresentationsContainer ??= GetInChildren<InvasionPresentationsContainer>(includeInactive: true)!;

    public ShieldPresentationsContainer GetShieldPresentationsContainer() =>
        _shieldPresentationsContainer ??= GetInChildren<ShieldPresentationsContainer>(includeInactive: true)!;

    /// <summary>Shows a progress at once.</summary>
    /// <param name="onPartEmptied">Called for a part that was showing and has nothing left.</param>
    public void UpdateProgressionInMenu(float progression, bool showTargetBar = false, Action<BuildPart>? onPartEmptied = null)
    {
        var panel = Panel;
        if (showTargetBar)
            ShowPanel(building: false);
        UpdateProgressText(progression);

        bool isTargetFound = false;
        for (int i = 0; i < _buildParts.Length; i++)
        {
            var part = _buildParts[i].BuildPart;
            float value = Maths.InverseLerp(GetBoundary(i), GetBoundary(i + 1), progression);
            part.Set01Value(value);
            // Asked before SetActive below overwrites IsActive; the other way round, no part would
            // ever be reported as emptied.
            if (value <= 0 && part.IsActive)
                onPartEmptied?.Invoke(part);
            part.SetActive(value > 0);

            if (isTargetFound || progression >= GetBoundary(i + 1))
            {
                // Lifts the cut that Set01Value has just made, so it must come after it. Parts
                // above the target get this too, but they are hidden.
                part.DisableGhostShader();
                continue;
            }

            isTargetFound = true;
            // Only the first unfinished part gets here. The hub updated last decides what the
            // shared panel shows, which is why InitProgression's order, next castle first and
            // current one second, matters.
            panel.SetTargetBubblePosition(part.Get01BuildTarget(value, out var offset), offset);
            panel.SetTargetValue((_buildParts[i].Cost * (1 - value)).RoundToInt(), buildPhase: false);
        }
    }

    /// <summary>The last part that the progress reaches into, or the first.</summary>
    public BuildPartWeight GetLastActiveBuildPartWeight(float progression)
    {
        // GetBoundary(last) is where that part begins. With parts beginning at 0, 0.25 and 0.5, a
        // progress of exactly 0.5 gives the second, since nothing of the third stands yet. There
        // must be at least one part.
        int last = _buildParts.Length - 1;
        while (last > 0 && progression <= GetBoundary(last))
            last--;
        return _buildParts[last];
    }

    /// <summary>A castle damaged by a raid burns where the last brick lies.</summary>
    public void UpdatePartsInvasionParticles()
    {
        // No index equals -1, so an undamaged castle has every fire put out.
        int burning = CastlesManager.IsDamagedByInvasion() ? CastlesManager.GetCurrentCastlePartId() : -1;
        for (int i = 0; i < _buildParts.Length; i++)
            _buildParts[i].BuildPart.UpdateFireParticles(i == burning);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _defaultName = _castleNameId.Localised() is { Length: > 0 } name ? name : _locationName.Text;
        // Copied before the first SetBackgroundAlpha, which overwrites the alphas and would index
        // past the end of a still empty array.
        _defaultLocationTextsAlpha = [.. _locationTexts.Select(text => text.Alpha)];
        foreach (var part in _buildParts)
            part.BuildPart.Init();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetBackgroundAlpha(1);
    }

    /// <summary>The progress at which that many parts stand. The last is exactly 1, which a sum of floats may miss.</summary>
    private float GetBoundary(int partCount)
    {
        // For weights 1, 1 and 2 the counts 0 to 3 give 0, 0.25, 0.5 and 1. StartBuild treats a
        // part as complete when its end is at or below the target, so a sum slightly off 1 could
        // leave the last part unrewarded.
        if (partCount == _buildParts.Length)
            return 1;

        float sum = 0;
        for (int i = 0; i < partCount; i++)
            sum += _buildParts[i].GetNormalizedWeight();
        return Math.Min(sum, 1);
    }

    private static void ShowPanel(bool building)
    {
        var panel = Panel;
        panel.Show(false);
        panel.SetTargetBubbleActive(true);
        panel.SetBuildingBarActive(building);
        panel.ShowCastleProgress(building);
    }

    private IEnumerator<Wait> SetBackgroundActive(bool active)
    {
        for (float lerp = 0; lerp < 1;)
        {
            // Capped at 1, so the last step lands exactly on full or zero alpha whatever the frame
            // time.
            lerp = Math.Min(lerp + Time.Delta / BackgroundFadeTime, 1);
            SetBackgroundAlpha(active ? lerp : 1 - lerp);
            yield return Wait.Frame;
        }
    }

    private void SetBackgroundAlpha(float alpha)
    {
        _backGroundSprite.Alpha = alpha;
        for (int i = 0; i < _locationTexts.Length; i++)
            _locationTexts[i].Alpha = alpha * _defaultLocationTextsAlpha[i];
    }

    public sealed class BuildPartWeight(BuildPart buildPart, float weight)
    {
        public BuildPart BuildPart = buildPart;
        public float Weight = weight;

        /// <summary>In bricks of the current castle.</summary>
        public int Cost => CastlesManager.GetCurrentBuildPartCost(this);

        /// <summary>
        /// Weights need not add up to 1: a weight of 2 in a sum of 8 gives 0.25.
        /// </summary>
        public float GetNormalizedWeight() => Weight / CastlesManager.GetCurrentBuildPartsWeightSum();
    }
}
