namespace Zorlan.UI;

/// <summary>The cups that wins fill. On the victory screen it adds the new cup, and the chest that a full row earns.</summary>
public class WinStreakCupsContainer : UIElement
{
    public const int TUTORIAL_LEVELS_COUNT = 2;

    private const int ShortRow = 2;
    private const int LongRow = 3;
    private const float FillDelay = 1;
    private const int TutorialChest = 0;

    internal WinStreakCup[] _cups = [];
    internal Image? _progressFill;
    internal Label? _progressText;
    internal SceneObject? _border3;
    internal SceneObject? _border2;
    internal Image? _newChestImage;

    public void StreakSaved() => UpdateState(ChestsManager.GetCupsWinStreak());

    public virtual int GetCupsCount() =>
        Services.Game.Level <= TUTORIAL_LEVELS_COUNT ? ShortRow : ChestsManager.GetWinStreakToChest();

    public virtual void UpdateState(int cups)
    {
        _cups[LongRow - 1].SetActive(GetCupsCount() == LongRow);
        foreach (var (i, cup) in _cups.Index())
            cup.Init(i < cups);
        SetProgress(cups);
    }

    public virtual void SetProgress(int cups)
    {
        var count = GetCupsCount();
        _progressFill?.FillAmount = (float)cups / count;
        _progressText?.Text = "{0}/{1}".Format(cups, count);
        _border3?.SetActive(count == LongRow);
        _border2?.SetActive(count == ShortRow);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _newChestImage?.SceneObject.SetActive(false);
        var (before, now) = (ChestsManager.GetLastCupsWinStreak(), ChestsManager.GetCupsWinStreak());
        UpdateState(Services.Scene.IsGameScene ? before : now);
        if (Services.Scene.IsGameScene && now > 0 && Services.UI.IsScreen<VictoryUI>() && !ChestsManager.IsAllSlotsReserved())
            AnimateVictory();
    }

    protected virtual void AnimateVictory()
    {
        // Read now: a quick tap on the next button advances the level before the cup has filled.
        var (level, streak) = (Services.Game.Level, ChestsManager.GetCupsWinStreak());
        var cup = _cups[Math.Min(streak, _cups.Length) - 1];
        cup.Init(false);
        this.TweenDelay(FillDelay).OnComplete(() =>
        {
            SetProgress(streak);
            cup.Init(true);
            cup.PlayAnimation();
            if (level == TUTORIAL_LEVELS_COUNT && streak >= ShortRow)
                ReceiveChest(ChestsManager.AddNewChest(TutorialChest));
            else if (streak >= ChestsManager.GetWinStreakToChest())
                ReceiveChest(ChestsManager.AddNewChest());
        });
    }

    private void ReceiveChest(ChestsManager.ChestData? chest)
    {
        if (chest is null)
            return;
        ChestsManager.ResetWinStreak();
        _newChestImage?.Sprite = CardPacksHelper.GetCardPack(chest.GetSettings().PackCode).BigImage;
        _newChestImage?.SceneObject.SetActive(true);
        GameEvents.OnStreakChestReceived.Invoke();
    }
}
