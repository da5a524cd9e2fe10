namespace Zorlan.Managers;

public static partial class ChestsManager
{
    /// <summary>A stock of rewarded adverts that come back one by one.</summary>
    public sealed class RvTimer
    {
        private readonly ChestsStorage.RvTimerSave _timerSave;
        private readonly ChestsConfig.RvTimerConfig _timerConfig;

        public RvTimer(ChestsStorage.RvTimerSave timerSave, ChestsConfig.RvTimerConfig timerConfig)
        {
            _timerSave = timerSave;
            _timerConfig = timerConfig;
            if (timerSave.AvailableRvCount < 0)
                SetAvailable(timerConfig.MaxRvStreak);
        }

        private bool IsFull => _timerSave.AvailableRvCount >= _timerConfig.MaxRvStreak;

        public int GetMaxRvCount() => _timerConfig.MaxRvStreak;

        public int GetRvReloadTime() => _timerConfig.RvReloadTime;

        public int GetAvailableRvCount() => _timerSave.AvailableRvCount;

        public long GetLastRvShowTime() => _timerSave.LastRvShowTime;

        /// <summary>Seconds until the next advert comes back, 0 or less when one is due, and -1 when full.</summary>
        public long GetRvTimer() => IsFull ? -1 : ((long)GetRvReloadTime()).SubtractUnchecked(SecondsSinceReload);

        private long SecondsSinceReload => TimesManager.SecondsSince(_timerSave.LastRvShowTime);

        public void RvShowed()
        {
            if (IsFull)
                _timerSave.LastRvShowTime = TimesManager.TotalSecondsNow();

            // A negative count means "never used" and would be refilled at the next start.
            SetAvailable(Math.Max(_timerSave.AvailableRvCount - 1, 0));
        }

        /// <summary>Brings back at most one advert. The clock keeps its phase, so missed reloads catch up.</summary>
        public void UpdateTimer()
        {
            if (IsFull || GetRvTimer() > 0)
                return;

            _timerSave.LastRvShowTime = _timerSave.LastRvShowTime.AddUnchecked(_timerConfig.RvReloadTime);
            SetAvailable(_timerSave.AvailableRvCount + 1);
        }

        private void SetAvailable(int count)
        {
            _timerSave.AvailableRvCount = count;
            Storages.Save<ChestsStorage>();
        }
    }
}
