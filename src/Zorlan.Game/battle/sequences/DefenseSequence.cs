/*
 * When the battle starts, HoldOut counts DefenceLevelDuration down frame by frame and, if the
 * battle is still on at zero, declares the win and kills the armies other than the player's.
 * Meanwhile the creation event gives each of the player's entities a pooled NullEntity as a marker
 * of its place, and the death event takes it back. TryGetNearTarget hands that marker out as the
 * target, which is what draws a unit back to its spot.
 */
namespace Zorlan.Battle;

/// <summary>The player holds out for a fixed time with units that keep to where they were drawn.</summary>
public class DefenseSequence : BattleSequence, IDefenceSequence
{
    /// <summary>
    /// Each entry owns its marker from TakeElement until ReleaseBasePoint returns it to the pool.
    /// </summary>
    private readonly Dictionary<MortalEntity, NullEntity> _unitsBasePositions = [];

    public static new IDefenceSequence? Instance => LevelSequence.Instance as IDefenceSequence;

    /// <summary>Only the player's towers are counted, so no capture ends the level.</summary>
    public override bool HasTowersAliveByArmy(ArmyType armyType) =>
        armyType != ArmyType.Player || base.HasTowersAliveByArmy(armyType);

    public override bool TryGetNearTarget(MortalEntity sender, [NotNullWhen(true)] out MortalEntity? nearTarget)
    {
        if (sender.GetArmyController()?.ArmyType != ArmyType.Player)
            return base.TryGetNearTarget(sender, out nearTarget);

        // One of the player's entities without a marker gets null and false; it does not fall back
        // on the base targets.
        nearTarget = _unitsBasePositions.GetValueOrDefault(sender);
        return nearTarget != null;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        GameEvents.OnMortalEntityCreated += OnMortalEntityCreated;
        GameEvents.OnMortalEntityDied += ReleaseBasePoint;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        GameEvents.OnMortalEntityCreated -= OnMortalEntityCreated;
        GameEvents.OnMortalEntityDied -= ReleaseBasePoint;
    }

    protected override void StartGame(bool initial)
    {
        base.StartGame(initial);
        StartRoutine(HoldOut());
    }

    /// <summary>
    /// Ends after a single frame, which leaves the timing of the level to HoldOut.
    /// </summary>
    protected override IEnumerator<Wait> BattleTimeCoroutine()
    {
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> HoldOut()
    {
        yield return Wait.Frame;

        var time = Configs.Get<LevelsConfig>().DefenceLevelDuration;
        var timer = Services.UI.GetPart<DefenseLevelUI>();
        timer.SetupTime(time);
        timer.ShowTimerPanel();
        do
        {
            time -= Time.Delta;
            timer.UpdateTime(time);
            // A battle that ended in some other way must not be turned into a win here.
            if (Services.Game.IsBattleOver)
                yield break;
            yield return Wait.Frame;
        }
        while (time > 0);

        timer.HideTimerPanel();
        Services.Game.BattleOver(false);
        Services.Game.Victory();
        // The kills come last, so whatever the deaths set off happens after the win is declared.
        foreach (var army in ArmyManager.Armies.Values)
            if (army.ArmyType != ArmyType.Player)
                army.KillAllEntities();
    }

    /// <summary>Waits a frame, because whoever created the entity places it only afterwards.</summary>
    private static IEnumerator<Wait> MoveBasePoint(NullEntity basePoint, MortalEntity entity)
    {
        yield return Wait.Frame;
        basePoint.SceneObject.Position = entity.Position;
    }

    private void OnMortalEntityCreated(MortalEntity entity)
    {
        // An entity without an army controller yields null here and is passed over too.
        if (entity.GetArmyController()?.ArmyType != ArmyType.Player)
            return;

        // A pooled entity, such as a meteor, can come back without ever having died.
        ReleaseBasePoint(entity);
        // The marker is listed at once and gets its position a frame later, so a death in between
        // still finds it and releases it.
        var basePoint = _unitsBasePositions[entity] = Services.Pools.TakeElement<NullEntity>();
        StartRoutine(MoveBasePoint(basePoint, entity));
    }

    private void ReleaseBasePoint(MortalEntity entity)
    {
        // Deaths of other armies' entities arrive here as well; Remove finds no entry for them and
        // nothing happens.
        if (_unitsBasePositions.Remove(entity, out var basePoint))
            basePoint.ReturnToPool();
    }
}
