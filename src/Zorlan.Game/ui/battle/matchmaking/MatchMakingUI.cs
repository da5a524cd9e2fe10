/*
 * Runs the way from the search to the battlefield as one chain. Showing resets the panels and
 * plays a sequence of search, opponent found and versus, which ends in OfferDeckOrGoOn. From there
 * loading starts after a pause, or the deck popup calls back, either to play or to return to the
 * menu. LoadGameScene subscribes to the service events before it starts the pre-game, and the
 * pre-game event later hides the popup and drops those subscriptions.
 */
namespace Zorlan.UI;

/// <summary>Stages the opponent search, and stays on screen while the battle scene loads beneath it.</summary>
public sealed class MatchMakingUI : PopupUI
{
    public const string ANIM_FINDED = "Finded";
    public const string ANIM_FINISH = "Finish";
    public const string LabelShow = "LabelShow";
    public const string LabelHide = "LabelHide";

    private const float SearchEntrySeconds = 0.5f;
    private const float ShortestSearch = 1.5f;
    private const float LongestSearch = 2.5f;
    private const float SearchExitSeconds = 0.2f;
    private const float DropSeconds = 0.3f;
    private const float VersusSeconds = 1.9f;
    private const float UncoverDelay = 0.2f;
    private const float VersusStartScale = 3;

    internal BaseUI _opponentParent = null!;
    internal OpponentAvatarDataUI _opponentAvatar = null!;
    internal PlayerAvatarDataUI _playerAvatar = null!;
    internal BaseUI _seatchContainer = null!;
    internal OpacityGroup _bonusLevelTimerBody = null!;
    internal Label _bonusLevelTimer = null!;
    internal OpacityGroup[] _contentCanvasGroups = [];
    internal BaseUI _vsContainer = null!;

    /// <summary>Carries a clip player with the label's two clips.</summary>
    internal BaseUI _vsLabelMode = null!;

    internal Animator _animatorBackground = null!;
    internal ParticleEmitter _searchParticle = null!;
    internal ParticleEmitter _vsParticle = null!;

    private Vector2 _enemyBarStartPosition;
    private Vector2 _playerBarStartPosition;

    public override bool DeactivateOnInit => false;

    /// <summary>From the start of the battlefield's loading until the pre-game is up: the versus screen covers it.</summary>
    public bool CoversLoading { get; private set; }

    private static Vector2 ScreenUp => Vector2.UnitY * UIHelper.GetScreenHeight();

    private static Vector2 FarRight => Vector2.UnitX * UIHelper.GetScreenHeight();

    protected override void OnCreated()
    {
        base.OnCreated();
        // The resting places are read once, before any animation. ApplyStartValues moves both
        // panels away at every show, so a later reading could take a moved position for the
        // resting one.
        _enemyBarStartPosition = _opponentParent.RectTransform.AnchoredPosition;
        _playerBarStartPosition = _playerAvatar.RectTransform.AnchoredPosition;
    }

    protected override void OnShowAnimationStarted()
    {
        base.OnShowAnimationStarted();
        // Has to precede the slide below, which takes the player panel's current, shifted position
        // as its start.
        ApplyStartValues();
        this.TweenTo01(ShowAnimationTime, FadeContent);
        Slide(_playerAvatar, _playerAvatar.RectTransform.AnchoredPosition, _playerBarStartPosition, ShowAnimationTime);
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        // The castle stays hidden from here on; of the ways out, only ReturnToMenu brings it back.
        ShowCastle(false);
        _bonusLevelTimer.Text = "0:{0}".Format(Configs.Get<LevelsConfig>().BonusLevelDuration);
        _searchParticle.Play();

        // Only an ordinary battle has an opponent to look for.
        var searches = LevelsManager.IsDefaultLevel();
        // Kept outside the tween, because the tween changes this very position and needs a fixed
        // start to interpolate from.
        var enemyStart = _opponentParent.RectTransform.AnchoredPosition;
        // Other levels keep the same steps with zero delays, so the callbacks run in the same
        // order. With a search, the versus label comes after 0.5 + (1.5 to 2.5) + 0.2 + 0.3, so
        // 2.5 to 3.5 seconds; without one, after 0.3.
        this.TweenSequence(
            searches ? Slide(_seatchContainer, -FarRight, Vector2.Zero, SearchEntrySeconds) : this.TweenDelay(0),
            this.TweenDelay(searches ? Dice.Cosmetic.Range(ShortestSearch, LongestSearch) : 0),
            this.TweenCallback(FindedOfOppponent),
            searches ? Slide(_seatchContainer, Vector2.Zero, FarRight, SearchExitSeconds) : this.TweenDelay(0),
            this.TweenCallback(() =>
            {
                _vsParticle.Play();
                _searchParticle.Stop();
            }),
            this.TweenTo01(DropSeconds, value =>
            {
                _opponentParent.RectTransform.AnchoredPosition = Vector2.Lerp(enemyStart, _enemyBarStartPosition, value);
                _bonusLevelTimerBody.Alpha = value;
                ShowVersus(value);
            }),
            this.TweenCallback(() =>
            {
                // The label was made transparent at the start of the show, so its clip would play
                // unseen without this.
                _vsLabelMode.CanvasGroup.Alpha = 1;
                _vsLabelMode.Require<ClipPlayer>().Play(LabelShow);
            }),
            this.TweenCallback(OfferDeckOrGoOn));
    }

    protected override void OnHideAnimationStarted()
    {
        base.OnHideAnimationStarted();
        // Plays the versus entrance backwards: the sign fades while it grows from normal size to
        // three times that.
        this.TweenTo10(HideAnimationTime, ShowVersus);
        Slide(_playerAvatar, _playerBarStartPosition, _playerBarStartPosition - ScreenUp / 4, HideAnimationTime);
        _animatorBackground.SetTrigger(ANIM_FINISH);
    }

    private static void ShowCastle(bool shown)
    {
        // There may be no castle in the scene, and then there is nothing to switch.
        if (BuildingSequence.Instance.Exists())
            BuildingSequence.Instance.SetObjectsActive(shown);
    }

    private void ApplyStartValues()
    {
        _opponentAvatar.UpdateBattleInfo();
        _playerAvatar.UpdateBattleInfo();
        // The values here are the first frame of the show. The popup can be shown again, so
        // whatever the last run faded or moved must be put back.
        _bonusLevelTimerBody.Alpha = _vsContainer.CanvasGroup.Alpha = _vsLabelMode.CanvasGroup.Alpha = 0;
        FadeContent(0);
        _opponentParent.RectTransform.AnchoredPosition = _enemyBarStartPosition + ScreenUp / 2;
        _playerAvatar.RectTransform.AnchoredPosition = _playerBarStartPosition - ScreenUp / 2;
        _seatchContainer.RectTransform.AnchoredPosition = -FarRight;
    }

    private void FadeContent(float alpha)
    {
        foreach (var group in _contentCanvasGroups)
            group.Alpha = alpha;
    }

    private void ShowVersus(float presence)
    {
        // Presence 0 is transparent at triple size and 1 is opaque at normal size; 0.5 gives half
        // the opacity at scale 2.
        _vsContainer.CanvasGroup.Alpha = presence;
        _vsContainer.SceneObject.LocalScale = Vector3.One * float.Lerp(VersusStartScale, 1, presence);
    }

    private Tween Slide(BaseUI panel, Vector2 from, Vector2 to, float seconds) =>
        this.TweenTo01(seconds, value => panel.RectTransform.AnchoredPosition = Vector2.Lerp(from, to, value));

    private void FindedOfOppponent()
    {
        // A bonus level raises its own event and leaves the arrows off, as UpdateBattleInfo set
        // them. In other battles this is the first moment at which an arrow can appear.
        if (LevelsManager.IsBonusLevel())
        {
            GameEvents.OnMatchMakingEnemyFindedBonus.Invoke();
        }
        else
        {
            GameEvents.OnMatchMakingEnemyFinded.Invoke();
            _opponentAvatar.UpdateWinrate();
            _playerAvatar.UpdateWinrate();
        }

        _animatorBackground.SetTrigger(ANIM_FINDED);
    }

    private void OfferDeckOrGoOn()
    {
        if (!InventoryManager.ShouldShowDeckSelectUI())
        {
            // Without a deck choice nothing else holds the versus picture, so it gets 1.9 seconds
            // before loading begins.
            this.TweenDelay(VersusSeconds).OnComplete(LoadGameScene);
            return;
        }

        _playerAvatar.DisableArmyContainer();
        Services.UI.ShowPopup<DeckSelectUI>().Init(PlayWithChosenDeck, ReturnToMenu);
    }

    private void PlayWithChosenDeck()
    {
        // The deck popup may have changed the hand, so the cards are made again. This also turns
        // the arrow off, which is why UpdateWinrate has to follow.
        _playerAvatar.UpdateBattleInfo();
        _playerAvatar.UpdateWinrate();
        LoadGameScene();
    }

    private void ReturnToMenu()
    {
        Services.Game.UpdateEnemyData();
        Services.UI.GetScreen<MenuUI>().Show(false);
        // BattleStartUI listens to this and unlocks its button, which the start of the search had
        // locked. The menu and the castle are both back before the popup goes.
        GameEvents.OnMatchMakingReturnedToMenu.Invoke();
        ShowCastle(true);
        Hide(false);
    }

    private void LoadGameScene() => this.TweenSequence(
        this.TweenCallback(() => _vsLabelMode.Require<ClipPlayer>().Play(LabelHide)),
        this.TweenCallback(() =>
        {
            // Subscribed this late so that it runs after the pools have taken the cards back and the rows have forgotten them.
            ServicesEvents.OnDeInit += RebuildHands;
            // Both handlers and the flag are set before StartPreGame, so that nothing raised
            // during the loading is missed.
            ServicesEvents.OnPreGame += HideOnPreGame;
            CoversLoading = true;
            Services.Game.StartPreGame();
        }));

    private void RebuildHands()
    {
        // The popup is still on view while the old cards go back to the pools, so both hands have
        // to be dealt again.
        _opponentAvatar.UpdateBattleHand();
        _playerAvatar.UpdateBattleHand();
    }

    private void HideOnPreGame() => this.TweenDelay(UncoverDelay).OnComplete(() =>
    {
        CoversLoading = false;
        // The handlers serve one loading only. Left subscribed, they would run again in the next
        // battle, and one more time with each further battle.
        ServicesEvents.OnDeInit -= RebuildHands;
        ServicesEvents.OnPreGame -= HideOnPreGame;
        Hide(true);
    });
}
