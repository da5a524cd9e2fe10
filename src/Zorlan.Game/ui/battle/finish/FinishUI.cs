namespace Zorlan.UI;

/// <summary>The part that the victory and defeat screens share. It leads on to the next level.</summary>
public sealed class FinishUI : ScreenPartUI
{
    internal List<ZButton> _nextButtons = [];

    private bool _rewardApplied;

    public ZButton? GetActiveNextButton() => _nextButtons.Find(button => button.IsActiveAndEnabled);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (ZButton button in _nextButtons)
            button.Click += ApplyRewardFinished;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _rewardApplied = false;
        Services.Pools.ClearPools();
        Services.Game.DisableObjectsInLevel();
    }

    private void ApplyRewardFinished()
    {
        if (_rewardApplied)
            return;

        _rewardApplied = true;
        IncreaseLevel();
        Services.Game.LoadNextLevel();
    }

    private static void IncreaseLevel()
    {
        if (Services.Game.IsVictory)
            JourneyManager.TryIncreaseJourneyIndex();

        Storages.Get<GameStorage>().Data.Level++;
        Storages.Save<GameStorage>();
    }
}
