/*
 * Shows one unit in one of two modes, chosen by the canUpgrade argument of Init: the upgrade view
 * opens on the stats page with browsing and a close button, the unlock view opens on the video
 * page with a rising model and a delayed OK button. Init stores the mode in IsFirstUnlockPopup,
 * which the exit buttons and the hide step read later. While the popup is enabled, upgrade events
 * withdraw the exit and give it back. Browsing passes the current unit to the inventory screen,
 * and showing and hiding both drive Reveal.
 */
namespace Zorlan.UI;

/// <summary>
/// One unit as a turnable model over the pages that describe it. From the collection it can be upgraded here; a unit that has
/// just been unlocked is only presented.
/// </summary>
public partial class UnitPreviewUI : PopupUI
{
    private const int VideoPage = 0;
    private const int StatsPage = 1;
    private const int EvolutionPage = 2;
    private const float OkButtonDelay = 3;
    private const float RiseDepth = 200;
    private const float RiseTime = 1.5f;

    internal Button _closeButton = null!;
    internal Button _okButton = null!;
    internal ZButton _nextUnitButton = null!;
    internal ZButton _previousUnitButton = null!;
    internal SceneObject _selectButtonsContainer = null!;

    /// <summary>Shown only for a unit that has just been unlocked.</summary>
    internal SceneObject[] _unlockedContainers = [];
    internal FullDescriptionCard _fullDescriptionCard = null!;
    internal UnitRarityUI _unitRarityUI = null!;
    internal UnitRarityColorUI _unitRarityColorUI = null!;
    internal OpacityGroup _backgroundCG = null!;
    internal UiRect _downPanelBG = null!;
    internal UiRect _renderPrewiew = null!;
    internal ScrollRectPages _scrollRectPages = null!;

    private bool _isFirstCardTutorialCompleted;
    private MortalEntityType _unitType;
    /// <summary>
    /// The pending wait for the OK button, kept so that a later call can stop it before it shows a
    /// button that has been withdrawn.
    /// </summary>
    private Routine? _okButtonWait;

    public bool IsFirstUnlockPopup { get; set; }
    public Button OkButton => _okButton;
    public FullDescriptionCard Card => _fullDescriptionCard;

    public FullDescriptionCard GetFullDescriptionCard() => _fullDescriptionCard;

    public virtual void Init(MortalEntityType unitType, bool canUpgrade)
    {
        _unitType = unitType;
        _isFirstCardTutorialCompleted = Services.Tutorial.IsTutorialShowed<FirstCardUnlockTutorial>();
        // Must be set before SetActiveCloseButton and the unlock decorations, which read it to
        // choose their mode.
        IsFirstUnlockPopup = !canUpgrade;
        SetActiveCloseButton(true);
        foreach (var decoration in _unlockedContainers)
            decoration.SetActive(IsFirstUnlockPopup);

        PreviewManager.ShowFor(unitType).WithRotate();
        // The card comes before the rarity, because ShowRarity takes its value from the card's
        // stats.
        Card.Init(unitType);
        ShowRarity(Card.EntityStats.GetCurrentRarity());
        _scrollRectPages.ResetPosition(canUpgrade ? StatsPage : VideoPage);
        _selectButtonsContainer.SetActive(canUpgrade);
        if (canUpgrade)
            PresentForUpgrade();
        else
            PresentAsNew();

        CheckEvolutionAnimations();
        GameEvents.OnUnitPreviewShowed.Invoke(unitType, canUpgrade);
    }

    /// <summary>Offers or withdraws the way out: the close button, or for a new unit the OK button.</summary>
    public void SetActiveCloseButton(bool active)
    {
        StopRoutine(_okButtonWait);
        _closeButton.SceneObject.SetActive(active && !IsFirstUnlockPopup);
        // The OK button starts hidden even when the exit is offered; only ShowOkButton turns it
        // on.
        _okButton.SceneObject.SetActive(false);
        if (active && IsFirstUnlockPopup)
            _okButtonWait = StartRoutine(ShowOkButton());
    }

    protected virtual void OnWalletCoinsAdded()
    {
        // Subscribe attaches this handler apart from the pair in OnEnabled and OnDisabled, so the
        // check keeps coins that arrive while the popup is not shown from setting it up again.
        if (IsShowed())
            Init(Card.GetEntityType(), true);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        _closeButton.Click += () => Hide(true);
        _okButton.Click += () => Hide(true);
        // The screen is looked up at each click, not when the handler is attached.
        _nextUnitButton.Click += () => Browse(Services.UI.GetScreen<InventoryUI>().ShowNextUnitPreview);
        _previousUnitButton.Click += () => Browse(Services.UI.GetScreen<InventoryUI>().ShowPreviousUnitPreview);
        GameEvents.OnWalletCoinsAdded += OnWalletCoinsAdded;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GameEvents.OnUnitStartUpgrading += OnUnitStartUpgrading;
        GameEvents.OnUnitEndUpgrading += OnUnitEndUpgrading;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameEvents.OnUnitStartUpgrading -= OnUnitStartUpgrading;
        GameEvents.OnUnitEndUpgrading -= OnUnitEndUpgrading;
        StopEvolution();
    }

    protected override void OnShowAnimationStarted()
    {
        // Stepping to the next unit shows the open popup again; the collection must not flash through.
        if (!IsShowed())
        {
            // Sets the starting state at once, so that nothing shows fully open before the first
            // step of the tween.
            Reveal(0);
            this.TweenTo01(ShowAnimationTime, Reveal).SetEase(Ease.OutSine);
        }
    }

    protected override void OnHideAnimationStarted() => this.TweenTo10(HideAnimationTime, Reveal).SetEase(Ease.InSine);

    protected override void OnHidden()
    {
        base.OnHidden();
        if (IsFirstUnlockPopup && BuildingSequence.Instance.Exists())
            BuildingSequence.Instance.SetObjectsActive(true);
        // Releases the preview that Init requested through ShowFor.
        PreviewManager.Free();
    }

    private void PresentForUpgrade()
    {
        // PresentAsNew moves and shrinks this same object, so the upgrade view has to put it back
        // first.
        _renderPrewiew.SceneObject.ResetLocal();
        Card.EnableLevelInfo();
        Card.EnableSkillsContainer();
    }

    private void PresentAsNew()
    {
        var model = _renderPrewiew.SceneObject;
        (model.LocalPosition, model.LocalScale) = (new Vector3(0, -RiseDepth, 0), Vector3.Zero);
        // Each step starts from the model's current place, not from the bottom, so the shares
        // compound: from -200, a step at share 0.1 gives -180 and the next at 0.2 gives -144.
        // Share 1 lands exactly on zero offset and full scale.
        this.TweenTo01(RiseTime, share =>
        {
            model.LocalPosition = Vector3.Lerp(model.LocalPosition, Vector3.Zero, share);
            model.LocalScale = Vector3.Lerp(model.LocalScale, Vector3.One, share);
        });

        Card.DisableButtonContainer();
        Card.DisableProgressContainer();
        Card.DisableUpgradeObjects();
        Card.DisableLevelInfo();
        // Level info is hidden first and comes back only if remote parameters exist and ask for
        // average levels; without them it stays hidden.
        if (Configs.Get<RemoteGameConfig>().TryGetRemoteGameParams(out var remote) && remote.IsAverageLevelForNewUnits())
            Card.EnableLevelInfo();
    }

    /// <summary>
    /// Waits only when the first card tutorial was already completed at Init; otherwise the button
    /// appears without the delay.
    /// </summary>
    private IEnumerator<Wait> ShowOkButton()
    {
        if (_isFirstCardTutorialCompleted)
            yield return Wait.Seconds(OkButtonDelay);
        _okButton.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Ignores the click during an upgrade, so that the card is not switched to another unit in the
    /// middle of it.
    /// </summary>
    private void Browse(Action<MortalEntityType> showNeighbour)
    {
        if (!Card.UpgradeInProgress)
            showNeighbour(_unitType);
    }

    private void OnUnitStartUpgrading(UnitCard card) => SetActiveCloseButton(false);

    private void OnUnitEndUpgrading(UnitCard card)
    {
        SetActiveCloseButton(true);

        // The action waits there through the upgrades that reach no new rarity, and must be there only once.
        var rarityPopup = Services.UI.GetPopup<UnitRareUpPopup>();
        rarityPopup.RemoveEventClose(CheckEvolutionAnimations);
        rarityPopup.AddEventClose(CheckEvolutionAnimations);
    }

    private void ShowRarity(int rarity)
    {
        _unitRarityUI.SetRarity(rarity);
        _unitRarityColorUI.SetRarity(rarity);
    }

    /// <summary>
    /// At share 0 the background is transparent and the panel sits its whole height below its
    /// place; at 1 both are in place. With a height of 400, share 0.25 puts the panel at -300. The
    /// clamp keeps the panel within that path.
    /// </summary>
    private void Reveal(float share)
    {
        _backgroundCG.Alpha = share;
        _downPanelBG.AnchoredPosition = new Vector2(0, (Maths.Clamp01(share) - 1) * _downPanelBG.Height);
    }
}
