namespace Zorlan.Managers;

public static partial class ChestsManager
{
    public enum ChestState
    {
        /// <summary>Collected.</summary>
        None = 0,
        New = 1,
        InQueue = 2,
        InProgress = 3,
        Ready = 4,
    }

    /// <summary>One chest. The fields are saved, in this order.</summary>
    public sealed class ChestData(int settingsIndex)
    {
        private const int LongWait = 3 * 60 * 60;
        private const float LongWaitDiscount = 0.75f;
        private const int MaxShortWaitCost = 5;

        public ChestState ChestState = ChestState.New;

        /// <summary>Unix seconds; -1 until the opening starts.</summary>
        public long OpenStartsAt = -1;

        /// <summary>Seconds cut by speed-ups.</summary>
        public long TimeReducing;

        public int SettingsIndex = settingsIndex;

        public ChestsConfig.ChestSettings GetSettings() => Config.ChestsSettings[SettingsIndex];

        public int GetTimeReduceAmount() => TimeReduceAmount;

        /// <summary>
        /// Seconds left. Speed-ups can take a chest that has not been started below 0. A started one reads more than its opening
        /// time while its opening lies ahead: queued behind another, or on a clock that was set back.
        /// </summary>
        public int GetOpenTime()
        {
            long left = ((long)GetSettings().OpenTime).SubtractUnchecked(Math.Max(TimeReducing, 0));
            if (OpenStartsAt >= 0)
                left = Math.Max(left.SubtractUnchecked(TimesManager.SecondsSince(OpenStartsAt)), 0);
            return int.CreateSaturating(left);
        }

        /// <summary>One skip token a half hour, and cheaper for a long wait.</summary>
        public int GetOpenNowSkipitsCost()
        {
            int span = Math.Clamp(GetOpenTime(), 0, GetSettings().OpenTime);
            float halfHours = (float)span / TimeReduceAmount;
            return span > LongWait
                ? Math.Max((halfHours * LongWaitDiscount).RoundToInt(), 1)
                : Math.Clamp(halfHours.RoundToInt(), 1, MaxShortWaitCost);
        }

        public void StartOpen(long offset = 0)
        {
            ChestState = ChestState.InProgress;
            OpenStartsAt = TimesManager.TotalSecondsNow().AddUnchecked(offset);
            UpdateLastSpeedUpTipShownAt(firstTime: true);
            Storages.Save<ChestsStorage>();
            GameEvents.OnChestOpenStart.Invoke();
        }

        /// <param name="seconds">The usual half hour unless above 0.</param>
        public void ReduceTime(long seconds = -1)
        {
            TimeReducing = TimeReducing.AddUnchecked(seconds > 0 ? seconds : TimeReduceAmount);
            Storages.Save<ChestsStorage>();
            UpdateLastSpeedUpTipShownAt();
        }

        public void Ready()
        {
            ChestState = ChestState.Ready;
            Storages.Save<ChestsStorage>();
            GameEvents.OnChestReady.Invoke();
        }

        /// <summary>Frees the slot. The caller hands out the rewards.</summary>
        public void OpenChest()
        {
            ChestState = ChestState.None;
            OpenStartsAt = 0;
            Save.ChestDatas.Remove(this);
            Storages.Save<ChestsStorage>();
            GameEvents.OnChestOpened.Invoke(this);
        }

        /// <summary>The contents in the player's present league, with the boosters' kinds still open.</summary>
        public List<RewardData> GetChestRewards()
        {
            var settings = GetSettings();
            int league = LeaderboardManager.GetUserLeagueIndex();
            List<RewardData> rewards =
            [
                new(RewardType.Coins, PirelCalculator.GetRiseOfGold(league, settings.RewardsIndex)),
                new(RewardType.Cards, PirelCalculator.GetRiseCards(league, settings.RewardsIndex)),
            ];
            if (settings.BoostersCount > 0)
                rewards.Add(new(RewardType.SomeBooster, settings.BoostersCount));
            return rewards;
        }
    }
}
