/*
 * Replaces the timed placing of UnitsDrawer with one that is finished when TryDrawWave returns. It
 * neither checks nor takes energy, whatever useEnergy says, and starts no routine, so
 * InSpawnSequence stays false. The guards are created as standalone entities.
 */
namespace Zorlan.EnemyDrawer;

/// <summary>Stands a journey level's guards on its points, all at once and for free.</summary>
public class JourneyDrawer : UnitsDrawer
{
    public override SpawnCallback TryDrawWave(WaveSettings wave, bool useEnergy)
    {
        var missing = wave.UnitsCount;
        for (var i = 0; i < wave.UnitsCount; i++)
        {
            if (!DrawPositions.TryGetUnitsPositions(wave, out var groups))
                continue;

            foreach (var position in groups.SelectMany(group => group.Positions))
            {
                CreateStandaloneEntity(wave.UnitType, position);
                missing--;
            }
        }

        return new SpawnCallback(missing)
        {
            CallbackType = missing > 0 ? SpawnCallbackType.SomeUnitsSpawned : SpawnCallbackType.AllUnitsSpawned,
            BreakReason = missing > 0 ? SpawnBreakReason.NoSpace : SpawnBreakReason.None,
        };
    }
}
