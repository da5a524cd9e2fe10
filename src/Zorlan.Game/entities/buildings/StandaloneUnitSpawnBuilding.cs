/*
 * Runs a spawner from its own settings. RegisterArmyController starts the tracking of created
 * units and applies the settings; StartGameInit then starts the wave loop. Each wave that spawns
 * plays particles and swings the door. Tracked units stay listed until they return to their pool,
 * so that on a journey level the spawner's death can take its living units with it.
 */
namespace Zorlan.Entities;

/// <summary>A spawner placed in a level. It sends its waves by itself until it is broken or the game is over.</summary>
public class StandaloneUnitSpawnBuilding : UnitsSpawnBuilding
{
    private const float StartDelay = 0.1f;
    private const float SwingTime = 0.2f;
    private const float Swell = 0.1f;

    private static readonly Quaternion DoorShut = Quaternion.Euler(0, 0, -100);
    private static readonly Quaternion DoorOpen = Quaternion.Euler(0, 0, -130);

    public float MaxHitPoints = 1500;

    internal SceneObject _building = null!;
    internal SceneObject _door = null!;
    internal ParticleEmitter _spawnParticles = null!;
    internal SpawnSettings _spawnSettings = new();

    private readonly List<MortalEntity> _spawnedUnits = [];
    private Tween? _spawnTween;

    /// <summary>A spawner takes its health from <see cref="MaxHitPoints"/>.</summary>
    public override void InitStats(MortalEntityStats stats)
    {
    }

    public override void Setup(SpawnSettings settings)
    {
        base.Setup(settings);
        // InitStats is empty here, so this is where the spawner gets its hit points. Each further
        // Setup gives it new stats and an intact model.
        SetStats(new MortalEntityStats { MaxHitPoints = MaxHitPoints });
        _spawnSettings = settings;
        _objectDestruction?.ResetObject();
    }

    public override void RegisterArmyController(ArmyController army)
    {
        base.RegisterArmyController(army);
        Drawer.OnMortalEntityCreated += TrackUnit;
        Setup(_spawnSettings);
    }

    public override void StartGameInit() => StartRoutine(SpawnWaves());

    public override void Die()
    {
        if (LevelsManager.IsJourneyLevel())
        {
            // Loops over a copy, because a dying unit that returns to its pool makes ForgetUnit
            // change the list.
            foreach (var unit in _spawnedUnits.ToArray())
            {
                // Units that now belong to another army are spared.
                if (unit.Exists() && unit.IsAlive() && IsSameArmy(unit))
                    unit.Die();
            }
        }

        // Ends the wave loop. It comes before base.Die so that it can't stop a routine started
        // there.
        StopAllRoutines();
        ParticlePoolable.PlayAt<SmallSpawnerDestructParticle>(Position);
        base.Die();
    }

    /// <summary>
    /// Empty, so the base's reset is skipped; the wave loop keeps its own time.
    /// </summary>
    protected override void ResetAttackDelay()
    {
    }

    protected override void ResetTargets()
    {
    }

    private IEnumerator<Wait> SpawnWaves()
    {
        yield return Wait.Seconds(StartDelay);
        yield return Wait.For(InitialDelay(_spawnSettings.InitialDelay));
        do
        {
            // A try that spawns nothing plays no effects, but still waits LastCulldown before the
            // next one. The end of the game is checked only after that wait.
            if (TrySpawnWave(useEnergy: false, out _))
                PlaySpawnEffects();
            yield return Wait.Seconds(LastCulldown);
        }
        while (!Services.Game.IsGameOver);
    }

    private void PlaySpawnEffects()
    {
        _spawnParticles.Play();
        if (_spawnTween == null)
        {
            // Built on the first wave and kept: 0.2 seconds to open and 0.2 to shut. Later waves
            // stop it and play it again, even if it is still running.
            _spawnTween = this.TweenSequence(this.TweenTo01(SwingTime, Swing), this.TweenTo10(SwingTime, Swing));
            return;
        }

        _spawnTween.Stop();
        _spawnTween.Play();
    }

    private void Swing(float openness)
    {
        // At an openness of 0.5 the building is scaled to 1.05 and the door stands at -115
        // degrees, halfway between shut and open.
        _building.LocalScale = new Vector3(1 + Swell * openness.Clamp01());
        _door.LocalRotation = Quaternion.LerpClamped(DoorShut, DoorOpen, openness);
    }

    private void TrackUnit(MortalEntity unit)
    {
        _spawnedUnits.Add(unit);
        unit.OnReturnedToPoolEvent += ForgetUnit;
    }

    private void ForgetUnit(MortalEntity unit)
    {
        _spawnedUnits.Remove(unit);
        // Pooled units are used again, so a handler left on would be doubled when the same unit is
        // tracked anew.
        unit.OnReturnedToPoolEvent -= ForgetUnit;
    }
}
