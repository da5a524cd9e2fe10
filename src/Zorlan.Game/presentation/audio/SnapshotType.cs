/// <summary>The mixer's snapshots, by name. The second of each pair muffles the music.</summary>
public enum SnapshotType
{
    Menu,
    MenuFreqCut,
    Battle,
    BattleFreqCut,
}
