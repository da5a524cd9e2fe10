/*
 * Holds the shared part of choosing where a wave goes. A subclass sorts the points in Init and
 * picks candidates in TryGetUnitsPositions, then calls GetRandomPointsData to fill the wave from
 * them. The last two starting rows are remembered between waves, so that successive waves spread
 * out.
 */
namespace Zorlan.EnemyDrawer;

/// <summary>Chooses the drawer points that receive a wave.</summary>
public abstract class DrawPositions
{
    /// <summary>Over how many rows a wave's start is scattered.</summary>
    public const int RANDOM_FRONTLINES_COUNT = 3;

    private const int MaxStartDraws = 31;

    protected UnitsDrawerSettings? _drawerSettings;
    /// <summary>
    /// Newest first; -1 matches no row, so the first waves are not restricted.
    /// </summary>
    private readonly int[] _lastSpawnedFrontLines = [-1, -1];

    public virtual void SetFrontSettings(UnitsDrawerSettings? settings) => _drawerSettings = settings;

    public abstract void Init(List<UnitsDrawerPointBase> points, ArmyType armyType);

    public abstract bool TryGetUnitsPositions(WaveSettings waveSettings, out List<DrawerPointsData> pointsData);

    /// <summary>Fills the wave from consecutive points, starting near the given row but away from the last two starts.</summary>
    protected virtual List<DrawerPointsData> GetRandomPointsData(
        List<UnitsDrawerPointBase> availablePoints, WaveSettings waveSettings, int startFrontLine)
    {
        // With two points or fewer, both could be among the remembered starts, so the given row is
        // used as it is.
        var start = availablePoints.Count > _lastSpawnedFrontLines.Length
            ? DrawStart(startFrontLine, availablePoints.Count)
            : startFrontLine;
        (_lastSpawnedFrontLines[0], _lastSpawnedFrontLines[1]) = (start, _lastSpawnedFrontLines[0]);

        var result = new List<DrawerPointsData>();
        var remaining = waveSettings.UnitsCount;
        foreach (var point in availablePoints.Skip(start))
        {
            if (!point.TryGetPositions(waveSettings.UnitType, remaining, out var data))
                continue;

            result.Add(data);
            // Each point takes over what the one before could not place: if the first fits 6 of
            // 10, the next is asked for 4. Points ahead of the start are not tried, so a wave can
            // end up short.
            remaining = data.FailedFindPoinsCount;
            if (remaining < 1)
                break;
        }

        return result;
    }

    private int DrawStart(int row, int rows)
    {
        // The offset only leads backwards and is clamped to the last row. For row 4 of 5 each draw
        // gives 4, so if 4 was used lately, only the limit on draws ends the loop, and 4 is
        // accepted after all.
        int start, draws = 0;
        do
            start = Math.Clamp(row + Dice.Shared.Range(0, Math.Min(rows, RANDOM_FRONTLINES_COUNT)), 0, rows - 1);
        while (_lastSpawnedFrontLines.Contains(start) && ++draws < MaxStartDraws);
        return start;
    }
}
