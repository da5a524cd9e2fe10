using static Zorlan.EnemyDrawer.UnitsDrawer;

namespace Zorlan.Entities;

/// <summary>A building that asks its drawer for one wave after another.</summary>
public class UnitsSpawnBuilding : Building
{
    public UnitsDrawer Drawer = null!;

    /// <summary>This building starts only when all of these are dead.</summary>
    public List<UnitsSpawnBuilding> LockedBySpawnBuilding = [];

    /// <summary>The cooldown of the wave that was asked for last.</summary>
    public float LastCulldown { get; private set; }

    public int WaveIndex { get; private set; }

    public ArmyType ArmyType => Army;

    public SpawnSettings Settings { get; private set; } = new();

    public virtual void Setup(SpawnSettings settings) => Settings = settings;

    /// <summary>The battle has started.</summary>
    public virtual void StartGameInit()
    {
    }

    public virtual bool CanSpawnWave() => !Drawer.InSpawnSequence;

    public override void RegisterArmyController(ArmyController army)
    {
        Drawer.Init(army.ArmyType, new ClassicBotDrawPositions());
        base.RegisterArmyController(army);
    }

    /// <summary>Draws the next wave and answers whether any unit was placed. After the last, the closing waves repeat.</summary>
    public bool TrySpawnWave(bool useEnergy, out SpawnCallback callback)
    {
        var waves = Settings.Waves;
        var wave = waves.ElementAtOrDefault(WaveIndex);
        callback = new SpawnCallback(wave?.UnitsCount ?? 0);
        if (wave == null || !CanSpawnWave())
            return false;

        LastCulldown = wave.WaveCooldown;
        callback = Drawer.TryDrawWave(wave, useEnergy);
        if (callback.BreakReason != SpawnBreakReason.NotEnoughEnergy && ++WaveIndex >= waves.Length)
            WaveIndex = Math.Max(waves.Length - Math.Max(Settings.RepeatLastWaves, 1), 0);
        return callback.CallbackType != SpawnCallbackType.UnitsNotSpawned;
    }

    protected IEnumerator<Wait> InitialDelay(float delay)
    {
        do
            yield return Wait.Frame;
        while (LockedBySpawnBuilding.Exists(static building => building.IsAlive()));

        yield return Wait.Frame;
        yield return Wait.Seconds(delay);
    }

    protected virtual void RegisterBuilding() => LevelSequence.Instance?.RegisterUnitsSpawnBuilding(this);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RegisterBuilding();
    }

    protected override void OnKilledBy(AttackCommand command)
    {
        Drawer.Break();
        base.OnKilledBy(command);
    }

    protected override void UpdateTargets()
    {
    }
}
