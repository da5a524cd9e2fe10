/*
 * Draws the popup of one chest from its state, the advert views left and the skipits in the
 * wallet. Init has to come first, because it sets the _chestData that the updates read. A full
 * redraw is UpdateScreen, which game events and finished button actions reach through
 * RefreshIfOpen. Between redraws, OnFrame compares _shown with the present values and renews only
 * the texts and the advert buttons. The containers around the buttons therefore change only with a
 * full redraw.
 */
using static Zorlan.Managers.ChestsManager;

namespace Zorlan.UI;

/// <summary>The popup of one chest: what it holds, how long it takes, and the ways to get it open.</summary>
public sealed partial class ChestDetailsUI : PopupUI
{
    private static readonly Color TooDear = new(1, 0, 0, 1);

    internal ZButton _closeButton = null!;
    internal ZButton _startButton = null!;
    internal ZButton _openButton = null!;
    internal ZButton _oneSkipitButton = null!;
    internal ZButton _skipitDisabledButton = null!;
    internal ZButton[] _openNowButtons = [];
    internal ZAdsButton _adsButton = null!;
    internal SceneObject _adsButtonContainer = null!;
    internal SceneObject _openNowButtonContainer = null!;
    internal SceneObject _anotherInProgressContainer = null!;
    internal ChestRewardsList _chestRewardsList = null!;
    internal Label _timerText = null!;
    internal Label _packText = null!;
    internal Label _packName = null!;
    internal Label _adsCounterText = null!;
    internal Image _packImage = null!;
    internal Image _packGlowImage = null!;
    internal Label[] _openNowCostTexts = [];
    internal Label[] _reduceTimeTexts = [];

    /// <summary>By the chest's reward index, which starts at -1.</summary>
    internal Sprite[] _glowSprites = [];

    private ChestData _chestData = null!;

    /// <summary>All that the timer's texts depend on, so that they are formatted only when they change.</summary>
    private (ChestState State, long Now, int Views, int Skipits) _shown;

    private static int ViewsLeft => ChestSpeedUpRvTimer.GetAvailableRvCount();

    private static int Skipits => Services.Wallet.GetWallet(WalletType.Skipit);

    public void Init(ChestData chestData)
    {
        _chestData = chestData;
        UpdateScreen(false);
        SetCloseButtonEnabled(true);
        // A chest that is already ready needs no press: its rewards are collected as soon as the
        // popup is drawn.
        if (chestData.ChestState == ChestState.Ready)
            CollectRewards();
        _packGlowImage.SceneObject.LocalScale = Vector3.One;
        PulseGlow();
    }

    public void SetCloseButtonEnabled(bool isEnabled) => _closeButton.SceneObject.SetActive(isEnabled);

    public ZButton GetStartButton() => _startButton;

    public void UpdateScreen(bool animated)
    {
        UpdatePackData(animated);
        UpdateTimer();
        UpdateButons();
    }

    protected override void OnInit()
    {
        base.OnInit();
        _closeButton.Click += () => Hide(false);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnChestReady += RefreshIfOpen;

        // A new chest offers other buttons once it has joined the queue.
        GameEvents.OnNewChestAppeared += RefreshIfOpen;
    }

    protected override void OnFrame()
    {
        // The clock is compared in seconds, so the texts are not formatted anew in every frame.
        if (_shown != (_chestData.ChestState, TimesManager.TotalSecondsNow(), ViewsLeft, Skipits))
            UpdateTimer();
    }

    /// <summary>
    /// Events can arrive while the popup is closed, and actions may have hidden it, so a redraw
    /// needs it active.
    /// </summary>
    private void RefreshIfOpen()
    {
        if (IsActiveAndEnabled)
            UpdateScreen(false);
    }

    private void UpdatePackData(bool animated)
    {
        var settings = _chestData.GetSettings();
        var pack = CardPacksHelper.GetCardPack(settings.PackCode);
        _packImage.Sprite = pack.BigImage;
        _packText.Text = pack.Name;
        _packName.Text = pack.Name.ToUpperInvariant();
        _packName.Color = pack.PackColor;
        // The index starts at -1, so adding 1 makes that the first sprite.
        _packGlowImage.Sprite = _glowSprites[settings.RewardsIndex + 1];
        _chestRewardsList.CreateList(_chestData, animated);
    }

    private void UpdateTimer()
    {
        // Stored here and not in OnFrame, so that a full redraw also counts as shown and is not
        // repeated in the next frame.
        _shown = (_chestData.ChestState, TimesManager.TotalSecondsNow(), ViewsLeft, Skipits);
        _timerText.Text = _chestData.GetTimeText();

        int price = _chestData.GetOpenNowSkipitsCost();
        foreach (var text in _openNowCostTexts)
            (text.Text, text.Color) = ($"{price}", Services.Wallet.CanBuy(WalletType.Skipit, price) ? Color.White : TooDear);

        int cut = GetTimeReduceAmount();
        // A cut of 1800 seconds reads as a reduction while 3600 are left. At 1800 or less it would
        // finish the chest, so the text offers to open it, which matches the test in CutTime.
        foreach (var text in _reduceTimeTexts)
            text.Text = cut < _chestData.GetOpenTime() ? "-" + UIHelper.FormateTimeDominate(cut) : "OtherUI/OpenNow".Localised();

        _adsCounterText.Text = Zorlan.UI.RvTimer.Describe(ChestSpeedUpRvTimer);
        UpdateAdsButtons();
    }

    /// <summary>
    /// Picks the containers by case. A running chest shows the advert container, and a queued one
    /// shows the open-now container. A blocked chest shows the advert container while views are
    /// left and the open-now container after that.
    /// </summary>
    private void UpdateButons()
    {
        var state = _chestData.ChestState;
        bool isQueued = _chestData.IsQueued();
        bool isBlocked = state == ChestState.InQueue && !IsChestReadyToStart();
        // At a price of 1 or less, with no views left, a single skipit opens the chest outright,
        // so open-now replaces the choice to shorten the time.
        bool isLastToken = _chestData.GetOpenNowSkipitsCost() <= 1 && ViewsLeft <= 0 && !IsChestReadyToStart();

        _openNowButtonContainer.SetActive(isLastToken || isQueued || (isBlocked && ViewsLeft <= 0));
        _adsButtonContainer.SetActive(
            !isQueued && !isLastToken && (state == ChestState.InProgress || (isBlocked && ViewsLeft > 0)));
        // The pattern joins New and InQueue before the && applies, so a new chest also has to be
        // ready to start.
        _startButton.SceneObject.SetActive(state is ChestState.New or ChestState.InQueue && IsChestReadyToStart());
        _openButton.SceneObject.SetActive(state == ChestState.Ready);
        _anotherInProgressContainer.SetActive(isBlocked);
        UpdateAdsButtons();
    }

    /// <summary>
    /// Exactly one of the three buttons is active: the advert while views are left, then the
    /// one-skipit button while there are skipits, and otherwise the disabled one.
    /// </summary>
    private void UpdateAdsButtons()
    {
        _adsButton.SceneObject.SetActive(ViewsLeft > 0);
        _oneSkipitButton.SceneObject.SetActive(ViewsLeft <= 0 && Skipits > 0);
        _skipitDisabledButton.SceneObject.SetActive(ViewsLeft <= 0 && Skipits <= 0);
    }

    /// <summary>Flickers like a flame until the popup closes.</summary>
    private void PulseGlow()
    {
        var glow = _packGlowImage.SceneObject;
        // Starts from the present scale, so one pulse runs into the next without a jump. Each
        // picks a new size within 3 percent of full and lasts 0.1 to 0.2 seconds.
        var (from, to) = (glow.LocalScale, new Vector3(Dice.Cosmetic.Range(0.97f, 1.03f)));
        this.TweenTo01(Dice.Cosmetic.Range(0.1f, 0.2f), value => glow.LocalScale = Vector3.LerpClamped(from, to, value))
            .OnComplete(PulseGlow);
    }
}
