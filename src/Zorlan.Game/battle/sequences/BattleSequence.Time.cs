namespace Zorlan.Battle;

// The battle's clock: the last seconds, overtime, and double speed while an army has nothing to play.
public partial class BattleSequence
{
    /// <summary>
    /// Overtime that brings neither army nearer to empty would last for ever, as between armies that cannot hurt each other,
    /// or between riders on a tower whom nobody can reach and barracks that replace whatever they shoot down. After this
    /// long without either army falling to a new low it counts as a tie.
    /// </summary>
    internal const float StalemateSeconds = 20;

    private const int CountdownTick = 5;
    private const int HideTimerTick = 3;
    private const int NoSpeedUpSeconds = 10;
    private const float FastTimeScale = 2;
    private const float TowersCollapseDelay = 1;

    private bool _levelTimerEnded;
    private Routine? _battleTimeCoroutine;
    private float _secondsWithoutProgress;

    /// <summary>The fewest hit points that each fighting army's characters have had between them since overtime began.</summary>
    private readonly Dictionary<ArmyType, float> _lowestStrength = [];

    protected virtual IEnumerator<Wait> BattleTimeCoroutine()
    {
        var previousSpeedUpTime = false;
        var sideArmy = ArmyType.Neutral;
        do
        {
            if (LevelsManager.GetLevelDuration() > 1 && LevelsManager.GetLevelRemainingTime() <= NoSpeedUpSeconds)
                break;

            var exhausted = FindExhaustedArmy();
            var speedUp = exhausted.HasValue;
            sideArmy = exhausted ?? sideArmy;
            if (speedUp != previousSpeedUpTime)
            {
                SetFast(speedUp);
                GameEvents.OnEnergyOver.Invoke(sideArmy);
            }

            previousSpeedUpTime = speedUp;
            yield return Wait.Seconds(1);
        }
        while (!Services.Game.IsBattleOver);

        SetFast(false);
    }

    private static bool HasCharacters(ArmyType army) => army.GetArmyController().AllCharacters.Count > 0;

    private static void SetFast(bool fast)
    {
        TimeScaleManager.SetTimeScale(fast ? FastTimeScale : 1);
        GameEvents.OnBattleSpeedChanged.Invoke(fast);
    }

    private static void CheckGameOverAfterTimer()
    {
        GameEvents.OnRecalculateGlobalTargets.Invoke();
        if (!Services.UI.IsScreen<BattleFinishUI>())
            return;

        if (!HasCharacters(ArmyType.Enemy))
            GameOver(ArmyType.Enemy);
        else if (!HasCharacters(ArmyType.Player))
            GameOver(ArmyType.Player);
    }

    private static void GameOver(ArmyType losingArmy)
    {
        if (losingArmy == ArmyType.Enemy)
        {
            Services.Game.Victory();
            GameEvents.OnVictoryAfterLevelTimerEnd.Invoke();
        }
        else
        {
            Services.Game.Defeat();
        }

        foreach (var tower in losingArmy.GetArmyController().AllEntities.OfType<Tower>())
        {
            tower.TweenDelay(TowersCollapseDelay).OnComplete(() =>
            {
                tower.EntityData.CurrentHitPoints = 0;
                tower.TrySetTowerDestroyed();
            });
        }

        SetFast(false);
    }

    private ArmyType? FindExhaustedArmy()
    {
        foreach (var army in ArmyManager.Armies.Keys)
            if (army != ArmyType.Neutral && !HasCharacters(army) && !ArmyHasEnergy(army))
                return army;
        return null;
    }

    protected override void OnLevelTimerTick(int time)
    {
        // The clock runs on through the finish delay, when the result already stands.
        if (Services.Game.IsGameOver)
            return;

        if (time == CountdownTick)
        {
            Services.Localisation.TryGetLocalizedValue("OtherUI/TimeIsUp", out var timeIsUp);
            Services.UI.ShowPopup<Timer321UI>().SetTexts("", timeIsUp ?? "");
        }
        else if (time == HideTimerTick)
        {
            Services.UI.GetPart<LevelTimerUI>().HideTimerPanel();
        }
        else if (time <= 0)
        {
            OnTimeIsUp();
        }
    }

    private void OnTimeIsUp()
    {
        Services.Game.BattleOver(true);
        _levelTimerEnded = true;
        GameEvents.OnRecalculateGlobalTargets.Invoke();
        CheckGameOverAfterTimer();
        if (Services.Game.IsGameOver)
            return;

        StopRoutine(_battleTimeCoroutine);
        SetFast(true);
        foreach (var army in FightingArmies)
            _lowestStrength[army] = Strength(army);
        StartRoutine(EndStalemate());
    }

    private static ArmyType[] FightingArmies => [ArmyType.Player, ArmyType.Enemy];

    private static float Strength(ArmyType army) =>
        army.GetArmyController().AllCharacters.Sum(character => MathF.Max(character.EntityData.CurrentHitPoints, 0));

    /// <summary>Counts as progress only a loss that leaves an army weaker than it has yet been in overtime.</summary>
    private void TrackProgress(MortalEntity entity)
    {
        if (!_lowestStrength.TryGetValue(entity.Army, out var lowest))
            return;

        var strength = Strength(entity.Army);
        if (strength >= lowest)
            return;

        _lowestStrength[entity.Army] = strength;
        _secondsWithoutProgress = 0;
    }

    private IEnumerator<Wait> EndStalemate()
    {
        for (_secondsWithoutProgress = 0; _secondsWithoutProgress < StalemateSeconds; _secondsWithoutProgress += Time.Delta)
            yield return Wait.Frame;

        // A tie goes to the player, as when both armies fall together.
        if (!Services.Game.IsGameOver)
            GameOver(ArmyType.Enemy);
    }

    protected override void OnMortalEntityDied(MortalEntity entity)
    {
        if (!_levelTimerEnded || Services.Game.IsGameOver)
            return;

        TrackProgress(entity);
        CheckGameOverAfterTimer();
    }

    protected override void OnMortalEntityDamageReceived(MortalEntity entity, float damage)
    {
        if (damage > 0 && _levelTimerEnded && entity is Character)
            TrackProgress(entity);
    }
}
