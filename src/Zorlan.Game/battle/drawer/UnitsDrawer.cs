/*
 * Plays waves for a computer-led army. TryDrawWave cuts the wave to what energy allows, asks
 * DrawPositions for places, pays if asked to, and starts the DrawWave routine that creates the
 * units one after another. Its callback is therefore a forecast, returned while units are still to
 * come. Init must be called first, because it supplies the army and the DrawPositions that the
 * rest relies on.
 */
namespace Zorlan.EnemyDrawer;

/// <summary>Places waves, unit by unit like a stroke, for an army that has no finger.</summary>
public class UnitsDrawer : Component
{
    /// <summary>An army that can pay for one unit fewer than this is taken to afford this many.</summary>
    private const int ManyUnits = 100;

    /// <summary>
    /// Called for each unit once it stands at its position, but before it is linked to its drawer
    /// point.
    /// </summary>
    public Action<MortalEntity>? OnMortalEntityCreated;
    internal UnitsDrawerSettings? _settings;

    private readonly StrokeTrail _drawTrail = new();
    private ArmyType _armyType;
    private Routine? _drawWaveCoroutine;

    public enum SpawnCallbackType
    {
        UnitsNotSpawned = 0,
        SomeUnitsSpawned = 1,
        AllUnitsSpawned = 2,
    }

    public enum SpawnBreakReason
    {
        None = 0,
        NotEnoughEnergy = 1,
        NoSpace = 2,
    }

    public bool InSpawnSequence { get; private set; }

    protected DrawPositions DrawPositions { get; private set; } = null!;

    public void Init(ArmyType armyType, DrawPositions drawPositions)
    {
        _armyType = armyType;
        DrawPositions = drawPositions;
        drawPositions.Init(GetAllInChildren<UnitsDrawerPointBase>(), armyType);
        drawPositions.SetFrontSettings(_settings);
    }

    /// <summary>Starts as much of the wave as energy and room allow. Energy limits even a wave that is not paid for.</summary>
    public virtual SpawnCallback TryDrawWave(WaveSettings wave, bool useEnergy)
    {
        // At most 100, so a larger wave is cut to that, however much energy there is.
        var affordable = GetUnitsCountByEnergy(wave.UnitType);
        var request = new WaveSettings(wave.UnitType, Math.Min(affordable, wave.UnitsCount));
        if (affordable < 1 || !DrawPositions.TryGetUnitsPositions(request, out var groups))
            return new SpawnCallback(wave.UnitsCount) { BreakReason = SpawnBreakReason.NotEnoughEnergy };

        // The places found, not the units asked for, decide the price and the forecast. Payment
        // for all of them is taken at once, before the first unit appears.
        var count = GetPointsCount(groups);
        if (useEnergy)
            DrawEnergyManager.RemoveEnergy(_armyType, StatsManager.GetStats(wave.UnitType, _armyType).EnergyCost * count);
        _drawWaveCoroutine = StartRoutine(DrawWave(wave.UnitType, groups, useEnergy));

        // A paid wave of 10 with energy for 6 and room for 6 reports 4 not spawned,
        // SomeUnitsSpawned and NotEnoughEnergy. With energy for all 10 but room for 6, the reason
        // is NoSpace. When a paid wave is short of both, energy is the reason given.
        var callback = new SpawnCallback(wave.UnitsCount - count) { CallbackType = SpawnCallbackType.AllUnitsSpawned };
        if (count < wave.UnitsCount)
        {
            callback.CallbackType = SpawnCallbackType.SomeUnitsSpawned;
            callback.BreakReason = useEnergy && affordable < wave.UnitsCount
                ? SpawnBreakReason.NotEnoughEnergy
                : SpawnBreakReason.NoSpace;
        }

        return callback;
    }

    /// <summary>Stops the wave that is being placed. Its trail fades by itself.</summary>
    public void Break()
    {
        StopRoutine(_drawWaveCoroutine);
        // A stopped routine never reaches its own last line, so the flag has to be cleared here.
        InSpawnSequence = false;
    }

    /// <summary>
    /// A count of zero or less is checked as one unit.
    /// </summary>
    public bool HasEnergy(MortalEntityType type, int count) => DrawEnergyManager.CanAfford(_armyType, type, Math.Max(count, 1));

    public int GetUnitsCountByEnergy(MortalEntityType type)
    {
        var energy = DrawEnergyManager.GetCurrentEnergy(_armyType);
        var cost = StatsManager.GetStats(type, _armyType).EnergyCost;
        // Looks for the first count that is too dear: with energy 25 and cost 10, three units
        // would need 30, so the answer is 2. A cost of zero never gets too dear and ends at the
        // limit.
        for (var count = 1; count < ManyUnits; count++)
            if (energy < cost * count)
                return count - 1;
        return ManyUnits;
    }

    public MortalEntity CreateEntity(MortalEntityType type, Vector3 position) =>
        Place(CharacterManager.CreateMortalEntity(_armyType, type), position);

    /// <summary>Creates a unit that behaves as if it had been placed in the level.</summary>
    public MortalEntity CreateStandaloneEntity(MortalEntityType type, Vector3 position) =>
        Place(CharacterManager.CreateMortalEntity(_armyType, type, entity => entity.ForceSetIsStandalone()), position);

    private static int GetPointsCount(List<DrawerPointsData> groups) => groups.Sum(group => group.Positions.Count);

    private static void TryShowUnitLevelBadge(MortalEntity? entity) => UnitLevelBadge.ShowOver(entity);

    private MortalEntity Place(MortalEntity entity, Vector3 position)
    {
        // The position comes first, so that the particles and the listeners find the unit where it
        // will stand. By then it has already joined its army.
        entity.SceneObject.Position = position;
        entity.PlaySpawnParticles();
        OnMortalEntityCreated?.Invoke(entity);
        return entity;
    }

    private IEnumerator<Wait> DrawWave(MortalEntityType type, List<DrawerPointsData> groups, bool showTrail)
    {
        var config = Configs.Get<GameConfig>();
        MortalEntity? last = null;
        // Set when the routine takes its first step, since the body of an iterator does not run
        // when the method is called.
        InSpawnSequence = true;
        foreach (var group in groups)
        {
            foreach (var position in group.Positions)
            {
                last = CreateEntity(type, position);
                // The colour is read anew for each unit, so a powerup that starts or ends during
                // the wave shows at once.
                if (showTrail)
                    _drawTrail.MoveTo(position, _armyType.GetArmyController().GetArmyDrawSettings().DrawTrailColor);
                group.PositionLink?.LinkEntity(last);
                yield return Wait.Seconds(config.SpawnBotsDelayMinMax.RandomMinMax());
            }

            // One badge for each group, over the last unit placed in it.
            TryShowUnitLevelBadge(last);
            // Ends the stroke, so that no trail is drawn across to the next group.
            _drawTrail.Break();
            yield return Wait.Seconds(config.NextLineSpawnBotDelayMinMax.RandomMinMax());
        }

        InSpawnSequence = false;
    }

    /// <summary>How much of a wave will appear, and why not all of it.</summary>
    public class SpawnCallback(int notSpawnedUnitsCount)
    {
        /// <summary>
        /// Left unset, it reads UnitsNotSpawned, the enum's zero value; TryDrawWave relies on this
        /// when it gives up early.
        /// </summary>
        public SpawnCallbackType CallbackType { get; set; }
        public SpawnBreakReason BreakReason { get; set; }
        public int NotSpawnedUnitsCount { get; } = notSpawnedUnitsCount;
    }
}
