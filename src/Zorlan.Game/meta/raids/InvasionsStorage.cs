public sealed class InvasionsStorage : Storage<InvasionsStorage.InvasionsData>
{
    public override void FromJson(string json)
    {
        base.FromJson(json);
        var config = Configs.Get<InvasionsConfig>();
        Data.ShildsCount = Math.Clamp(Data.ShildsCount, 0, InvasionsManager.MAX_SHIELDS_COUNT);
        Data.ReceivedPoints = Math.Max(Data.ReceivedPoints, 0);
        Data.CollectedRewardIndex = Math.Clamp(Data.CollectedRewardIndex, -1, config.RewardsData.Length - 1);

        // A castle has room for only so many raiders.
        Data.Invasions.RemoveAll(raid => !Enum.IsDefined(raid.InvadeResult) || !Enum.IsDefined(raid.InvasionState));
        Data.Invasions = [.. Data.Invasions.Take(config.MaxInvasionsCount)];
    }

    public sealed class InvasionsData
    {
        /// <summary>Unix seconds of the last roll; 0 for never.</summary>
        public long LastUpdateTime;

        public int ShildsCount;
        public bool InvasionsStarted;
        public int ReceivedPoints;
        public long LastBarCreateTime;

        /// <summary>The last collected reward of the bar; -1 for none.</summary>
        public int CollectedRewardIndex;

        public List<InvasionsManager.InvasionData> Invasions = [];
    }
}
