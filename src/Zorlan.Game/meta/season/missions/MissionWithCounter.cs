namespace Zorlan.Missions;

/// <summary>A mission that is passed when some number reaches its target.</summary>
public abstract class MissionWithCounter : Mission
{
    public int Count;

    /// <summary>What the player has done since the chapter began.</summary>
    protected static MissionsStorage.MissionsStatistic ChapterStatistic => Storages.Get<MissionsStorage>().Data.Statistic;

    protected override bool IsFulfilled => GetCurrentProgress() >= GetEndProgress();

    public abstract int GetCurrentProgress();

    public int GetEndProgress() => Count;

    public float GetProgress01() => ((float)GetCurrentProgress() / GetEndProgress()).Clamp01();
}
