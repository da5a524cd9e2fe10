/*
 * Draws the waves of the spawn settings in turn: each cycle of BattleSequenceCoroutine takes the
 * wave at the current index, draws it, retries the units that energy did not cover, then waits
 * before the index moves on. Time spent on retries is taken off the reload, whose length depends
 * on the factor from DifficultyManager. The reload runs as a routine of its own, so that
 * OnLevelTimerTick can stop it near the end of the level.
 */
using static Zorlan.EnemyDrawer.UnitsDrawer;

namespace Zorlan.Battle;

/// <summary>Plays a fixed list of waves with a reload time after each.</summary>
public class ClassicModeBotBrain : BotBrain
{
    // In the last seconds the bot spends whatever it has.
    private const int NoReloadSeconds = 4;
    private const int CutReloadSeconds = 3;

    private int _currentWaveIndex;
    private WaveSettings _currentWave = null!;
    private float _currentCycleSpawnTime;
    private float _lastWaveSpawnTime;
    private float _reloadTime;
    private bool _isFirstWave;
    private Routine? _reloadRoutine;

    private static GameConfig Config => Configs.Get<GameConfig>();
    /// <summary>
    /// Stays on the wave in progress until its cycle is over, since the index moves only after the
    /// delay.
    /// </summary>
    private WaveSettings NextWave => DrawerInfo.GetSpawnSettings().Waves[_currentWaveIndex];

    public override bool HasEnergy() => DrawEnergyManager.CanAfford(ArmyType, NextWave.UnitType);

    public override float GetSpellDelay() => Config.DefaultBotSpellDelayMinMax.RandomMinMax();

    public override int GetMaxSpellUseCount(MortalEntityType spellType) => 1;

    public override Vector3 GetSpellSpreading() => RandomOffset(Config.DefaultBotSpellSpreading);

    protected override void InitDrawer() => Drawer.Init(ArmyType, new ClassicBotDrawPositions());

    protected override void OnLevelTimerTick(int time)
    {
        // Ends a reload that is already running; one that would start this late is set to zero in
        // the battle sequence.
        if (time <= CutReloadSeconds)
            StopRoutine(_reloadRoutine);
    }

    protected override IEnumerator<Wait> BattleSequenceCoroutine()
    {
        var settings = DrawerInfo.GetSpawnSettings();
        var drawn = Wait.While(() => Drawer.InSpawnSequence);
        yield return Wait.Seconds(settings.InitialDelay);

        while (IsPlaying)
        {
            _currentWave = NextWave;
            _currentCycleSpawnTime = 0;
            _lastWaveSpawnTime = 0;
            // A higher factor means a shorter wait: a cooldown of 10 at factor 2 gives 5 seconds.
            _reloadTime = _currentWave.WaveCooldown / DifficultyManager.GetCurrentDifficultyFactor();
            _isFirstWave = true;

            // What cannot be paid for is tried again as energy comes in, for as long as the reload would have taken.
            SpawnCallback callback;
            while (true)
            {
                _lastWaveSpawnTime = Time.RealNow;
                callback = Drawer.TryDrawWave(_currentWave, useEnergy: true);
                yield return drawn;

                _lastWaveSpawnTime = Time.RealNow - _lastWaveSpawnTime;
                // The next attempt asks only for the missing units: if 2 of 5 were not drawn, the
                // retry is a wave of 2.
                if (callback.BreakReason == SpawnBreakReason.NotEnoughEnergy)
                    _currentWave = new WaveSettings(_currentWave.UnitType, callback.NotSpawnedUnitsCount);
                // The first attempt is not charged against the reload; only retries are.
                if (!_isFirstWave)
                    _currentCycleSpawnTime += _lastWaveSpawnTime;
                if (_currentCycleSpawnTime > _reloadTime)
                    break;

                _isFirstWave = false;
                if (callback.BreakReason != SpawnBreakReason.NotEnoughEnergy)
                    break;
            }

            if (Energy >= Config.BotImmediatelySpawnWaveEnergy && !LevelsManager.IsDefenseLevel())
                yield return Wait.Seconds(Config.NextLineSpawnBotDelayMinMax.RandomMinMax());
            else
            {
                // A reload of 5 seconds after 2 seconds of retries leaves 3; the floor of 0 covers
                // retries that overran it.
                _reloadTime = MathF.Max(_reloadTime - _currentCycleSpawnTime, 0);
                // Without the duration test, a level with a duration of 0 or 1 would count as
                // being in its last seconds from the start.
                if (LevelsManager.GetLevelDuration() > 1 && LevelsManager.GetLevelRemainingTime() <= NoReloadSeconds)
                    _reloadTime = 0;
                yield return Wait.For(_reloadRoutine = StartRoutine(Reload(_reloadTime)));
            }

            // If the last attempt drew nothing, the index stays and the next cycle starts again
            // from the same wave.
            if (callback.CallbackType != SpawnCallbackType.UnitsNotSpawned)
                _currentWaveIndex = settings.GetNextWaveIndex(_currentWaveIndex);
        }
    }

    private static IEnumerator<Wait> Reload(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }
}
