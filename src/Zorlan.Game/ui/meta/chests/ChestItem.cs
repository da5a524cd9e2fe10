using static Zorlan.Managers.ChestsManager;

namespace Zorlan.UI;

/// <summary>One slot: a chest in its present state, the place of the next chest, or an empty place.</summary>
public sealed class ChestItem : UIElement
{
    public const string AppearClip = "pack_appear_mainmenu";

    private const float AppearDelay = 0.2f;
    private const float SpeedUpTipDelay = 0.1f;
    private const float StreakTipTime = 5;
    private const float TipHeight = 120;
    private const float TipInwardShift = 20;

    /// <summary>The five faces, of which one shows.</summary>
    internal SceneObject _emptyContainer = null!;

    internal SceneObject _streakContainer = null!;
    internal SceneObject _inQueueContainer = null!;
    internal SceneObject _inProgressContainer = null!;
    internal SceneObject _readyContainer = null!;
    internal SceneObject _startLabel = null!;
    internal ClipPlayer _appearAnimation = null!;
    internal Image[] _packImages = [];
    internal Label[] _packTexts = [];
    internal Label[] _timeTexts = [];
    internal Label _openNowCostText = null!;

    private ZButton _button = null!;
    private ChestData? _chestData;
    private TipsUI? _tipsUI;
    private (ChestState State, int Seconds)? _shownTime;

    public ChestData? Chest => _chestData;

    public void Init(ChestData? chestData, int index)
    {
        (_chestData, _shownTime) = (chestData, null);
        var state = chestData?.ChestState;
        bool isNextPlace = chestData is null && index == GetChestDatas().Count;
        _streakContainer.SetActive(isNextPlace);
        _emptyContainer.SetActive(chestData is null && !isNextPlace);
        _inQueueContainer.SetActive(state is ChestState.New or ChestState.InQueue);
        _inProgressContainer.SetActive(state == ChestState.InProgress);
        _readyContainer.SetActive(state == ChestState.Ready);
        _button.Interactable = chestData is not null || isNextPlace;
        UpdateData();
        UpdateTimer();

        if (chestData is { ChestState: ChestState.New })
            Appear(chestData);
        else
            _appearAnimation.ShowEnd(AppearClip);
        if (state == ChestState.InProgress)
            this.TweenDelay(SpeedUpTipDelay).OnComplete(UpdateSpeedUpTip);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _button = Require<ZButton>();
        _button.Click += OnClicked;
    }

    protected override void OnFrame() => UpdateTimer();

    private void Appear(ChestData chest)
    {
        _appearAnimation.Play(AppearClip);
        this.TweenDelay(AppearDelay).OnComplete(() =>
        {
            chest.ChestState = ChestState.InQueue;
            GameEvents.OnNewChestAppeared.Invoke();
        });
    }

    private void UpdateData()
    {
        _startLabel.SetActive(IsChestReadyToStart());
        if (_chestData is null)
            return;

        var pack = CardPacksHelper.GetCardPack(_chestData.GetSettings().PackCode);
        foreach (var image in _packImages)
            image.Sprite = pack.BigImage;
        foreach (var text in _packTexts)
            text.Text = pack.Name;
    }

    private void UpdateTimer()
    {
        if (_chestData is not { } chest || _shownTime == (chest.ChestState, chest.GetOpenTime()))
            return;

        _shownTime = (chest.ChestState, chest.GetOpenTime());
        foreach (var text in _timeTexts)
            text.Text = chest.GetTimeText();
        _openNowCostText.Text = $"{chest.GetOpenNowSkipitsCost()}";
    }

    private void UpdateSpeedUpTip()
    {
        long sinceLastTip = GetSecondsSinceSpeedUpTip();
        if (!IsAllSlotsReserved() || sinceLastTip <= Configs.Get<ChestsConfig>().SpeedUpTipDelay)
            return;

        ShowTip("ChestPanelUI/SpeedUpTip".Localised(), 0);
        UpdateLastSpeedUpTipShownAt();
    }

    private void OnClicked()
    {
        if (_chestData is { } chest)
        {
            Services.UI.ShowPopup<ChestDetailsUI>().Init(chest);
        }
        else if (_streakContainer.ActiveInHierarchy && _tipsUI is null && Services.Tutorial.IsTutorialShowed<ChestsTutorial>())
        {
            float shift = -MathF.Sign(MathF.Round(RectTransform.CanvasPosition.X)) * TipInwardShift;
            var tip = ShowTip("ChestPanelUI/WinStreakTip".Localised().Format(GetWinStreakToChest()), shift);
            tip.TweenDelay(StreakTipTime).OnComplete(() => tip.Hide(false));
        }
    }

    /// <summary>The cloud moves sideways by the shift, while its arrow keeps pointing at the slot.</summary>
    private TipsUI ShowTip(string text, float shift)
    {
        _tipsUI = Services.UI.ShowPopup<TipsUI>(() => _tipsUI = null);
        _tipsUI.ShowOnPosition(RectTransform.GetAnchoredScreenPosition3D() + new Vector3(shift, TipHeight, 0), text);
        _tipsUI.SetArrowOffset(-shift);
        _tipsUI.SetAutoHide();
        return _tipsUI;
    }
}
