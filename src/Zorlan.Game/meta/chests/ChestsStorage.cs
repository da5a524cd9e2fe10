public sealed class ChestsStorage : Storage<ChestsStorage.ChestsData>
{
    public override void FromJson(string json)
    {
        base.FromJson(json);
        int lastKind = Configs.Get<ChestsConfig>().ChestsSettings.Length - 1;
        Data.CurrentChestsWinStreak = Math.Max(Data.CurrentChestsWinStreak, 0);
        Data.CurrentChestGachaIndex = Math.Max(Data.CurrentChestGachaIndex, 0);

        // A chest in no known state could never be opened, and would hold its slot for good.
        Data.ChestDatas.RemoveAll(chest =>
            chest.ChestState is < ChestsManager.ChestState.New or > ChestsManager.ChestState.Ready);
        Data.ChestDatas = [.. Data.ChestDatas.Take(ChestsManager.MaxChestsCount)];
        foreach (var chest in Data.ChestDatas)
            chest.SettingsIndex = Math.Clamp(chest.SettingsIndex, 0, lastKind);
    }

    public sealed class ChestsData
    {
        public int CurrentChestsWinStreak;

        /// <summary>The place in the league's chest queue.</summary>
        public int CurrentChestGachaIndex;

        public long LastSpeedUpTipShownAt;
        public RvTimerSave ChestSpeedUpRvTimer = new();
        public RvTimerSave LoseBonusRvTimer = new();
        public RvTimerSave SpellsOfferRvTimer = new();
        public List<ChestsManager.ChestData> ChestDatas = [];
    }

    public sealed class RvTimerSave
    {
        /// <summary>-1 until the counter is first filled.</summary>
        public int AvailableRvCount = -1;

        public long LastRvShowTime;
    }
}
