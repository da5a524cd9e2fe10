/*
 * Reacts to two battle events. A speed change drives the bar's animator, while an army running out
 * of energy shows a title over that army's first tower, which OnFrame keeps in place as the camera
 * moves. The title hides itself through a tween sequence, and handlers are removed again in
 * Unsubscribe.
 */
namespace Zorlan.UI;

/// <summary>Shows that the battle runs at double speed, and which army has run out of energy.</summary>
public class BattleSpeedUI : ScreenPartUI
{
    public const string ANIMATOR_STATE_SHOW = "Show";
    public const string ANIMATION_TITLE_SHOW = "Show";
    public const string ANIMATION_TITLE_HIDE = "Hide";
    public const float TITLE_LIFETIME = 5;

    internal Animator _viewBar = null!;

    /// <summary>Carries a clip player with the title's two clips.</summary>
    internal UiRect _viewTitle = null!;

    internal SceneObject _holderPlayer = null!;
    internal SceneObject _holderEnemy = null!;
    internal Vector3 _offsetTowerTitle;

    private Tower? _towerTarget;
    private Tween? _titleTween;

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnBattleSpeedChanged += StateMachineBar;
        GameEvents.OnEnergyOver += OnEnergyOver;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        GameEvents.OnBattleSpeedChanged -= StateMachineBar;
        GameEvents.OnEnergyOver -= OnEnergyOver;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        StateMachineBar(false);
        _viewTitle.SceneObject.SetActive(false);
        _holderPlayer.SetActive(false);
        _holderEnemy.SetActive(false);
    }

    protected override void OnFrame()
    {
        // Both anchors get the same viewport point, so the title is pinned there without
        // stretching. If the tower is gone, the title stays at its last place.
        if (_viewTitle.SceneObject.ActiveSelf && _towerTarget.Exists())
            _viewTitle.AnchorMin = _viewTitle.AnchorMax =
                MainCamera.Camera.WorldToViewport(_towerTarget.Position + _offsetTowerTitle).XY;
    }

    private void StateMachineBar(bool fast) => _viewBar.SetBool(ANIMATOR_STATE_SHOW, fast);

    private void OnEnergyOver(ArmyType armyType)
    {
        _holderPlayer.SetActive(armyType == ArmyType.Player);
        _holderEnemy.SetActive(armyType == ArmyType.Enemy);
        // Null when no battle sequence exists or the army has no tower; the title then still
        // shows, but is not moved.
        _towerTarget = BattleSequence.Instance?.GetTowersByArmy(armyType).FirstOrDefault();
        ShowTitle();
    }

    private void ShowTitle()
    {
        var clips = _viewTitle.Require<ClipPlayer>();
        _viewTitle.SceneObject.SetActive(true);
        clips.Play(ANIMATION_TITLE_SHOW);
        // Without this, the sequence of an earlier title would hide the new one too soon.
        _titleTween?.Stop();
        // Five seconds after the call the hide clip starts, and the object is switched off only
        // after that clip's length, so that it can play out. The clip must exist under this name,
        // as its length is read right here.
        _titleTween = this.TweenSequence(
            this.TweenDelay(TITLE_LIFETIME).OnComplete(() => clips.Play(ANIMATION_TITLE_HIDE)),
            this.TweenDelay(clips.FindClip(ANIMATION_TITLE_HIDE)!.Length)
                .OnComplete(() => _viewTitle.SceneObject.SetActive(false)));
    }
}
