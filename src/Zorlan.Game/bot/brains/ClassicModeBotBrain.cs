using static Zorlan.EnemyDrawer.UnitsDrawer;

namespace Zorlan.Battle;

/// <summary>Plays a fixed list of waves with a reload time after each.</summary>
public class ClassicModeBotBrain : BotBrain
{
    // In the last seconds the bot spends whatever it has.
    private const int NoReloadSeconds = 4;
    private const int CutReloadSeconds = 3;

    private int _currentWaveIndex;
    private float _currentCycleSpawnTime;
    private float _reloadTime;
    private Routine? _reloadRoutine;

    private static GameConfig Config => Configs.Get<GameConfig>();
    private WaveSettings NextWave => DrawerInfo.GetSpawnSettings().Waves[_currentWaveIndex];

    public override bool HasEnergy() => DrawEnergyManager.CanAfford(ArmyType, NextWave.UnitType);

    public override float GetSpellDelay() => Config.DefaultBotSpellDelayMinMax.RandomMinMax();

    public override int GetMaxSpellUseCount(MortalEntityType spellType) => 1;

    public override Vector3 GetSpellSpreading() => RandomOffset(Config.DefaultBotSpellSpreading);

    protected override void InitDrawer() => Drawer.Init(ArmyType, new ClassicBotDrawPositions());

    protected override void OnLevelTimerTick(int time)
    {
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
            var wave = NextWave;
            _currentCycleSpawnTime = 0;
            _reloadTime = wave.WaveCooldown / DifficultyManager.GetCurrentDifficultyFactor();

            // What cannot be paid for is tried again as energy comes in, for as long as the reload would have taken.
            SpawnCallback callback;
            for (var isFirstWave = true; ; isFirstWave = false)
            {
                var started = Time.RealNow;
                callback = Drawer.TryDrawWave(wave, useEnergy: true);
                yield return drawn;

                if (!isFirstWave)
                    _currentCycleSpawnTime += Time.RealNow - started;
                if (callback.BreakReason != SpawnBreakReason.NotEnoughEnergy || _currentCycleSpawnTime > _reloadTime)
                    break;
                wave = new WaveSettings(wave.UnitType, callback.NotSpawnedUnitsCount);
            }

            if (Energy >= Config.BotImmediatelySpawnWaveEnergy && !LevelsManager.IsDefenseLevel())
                yield return Wait.Seconds(Config.NextLineSpawnBotDelayMinMax.RandomMinMax());
            else
                yield return Wait.For(_reloadRoutine = StartRoutine(Reload()));

            if (callback.CallbackType != SpawnCallbackType.UnitsNotSpawned)
                _currentWaveIndex = settings.GetNextWaveIndex(_currentWaveIndex);
        }
    }

    private IEnumerator<Wait> Reload()
    {
        var lastSeconds = LevelsManager.GetLevelDuration() > 1 && LevelsManager.GetLevelRemainingTime() <= NoReloadSeconds;
        yield return Wait.Seconds(lastSeconds ? 0 : MathF.Max(_reloadTime - _currentCycleSpawnTime, 0));
    }
}
