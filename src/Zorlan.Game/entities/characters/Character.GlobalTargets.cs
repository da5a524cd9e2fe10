/*
 * Picks the entity that a character heads for while it has no attack target. Leaving the pool
 * starts a routine that searches after two frames, and OnRecalculateGlobalTargets repeats the
 * search later, for instance when a tower is captured. Movement walks only if this list or
 * NearTargets holds something.
 */
namespace Zorlan.Entities;

public abstract partial class Character
{
    private Routine? _findGlobalTargetsRoutine;

    /// <summary>Where the level sends the character when it sees no enemy: one entity, or none.</summary>
    public List<MortalEntity> GlobalTargets { get; } = [];

    public void ClearGlobalTargets()
    {
        // Otherwise a character returned to its pool within those two frames would still be given
        // a target there.
        StopRoutine(_findGlobalTargetsRoutine);
        GlobalTargets.Clear();
    }

    [SubscribeToMainMethod]
    protected virtual void OnTakeFromPoolInitGlobalFinder() => _findGlobalTargetsRoutine = StartRoutine(FindFirstGlobalTarget());

    [SubscribeToMainMethod]
    protected virtual void ResetGlobalTargets() => ClearGlobalTargets();

    [SubscribeToMainMethod]
    protected virtual void OnReturnToPoolGlobalTargets() => ClearGlobalTargets();

    [SubscribeToMainMethod]
    protected virtual void SubscribeToFindGlobalTargets() => GameEvents.OnRecalculateGlobalTargets += FindGlobalTargets;

    [SubscribeToMainMethod]
    protected virtual void UnsubscribeToFindGlobalTargets() => GameEvents.OnRecalculateGlobalTargets -= FindGlobalTargets;

    protected virtual void FindGlobalTargets()
    {
        // Here the list keeps what it holds; it is cleared only when a new search really takes
        // place.
        if (LevelSequence.Instance is not { } level || IsStandaloneEntity)
            return;

        GlobalTargets.Clear();
        // On journey levels armies other than the player's get no global target, and lose any they
        // had.
        var standsGuard = Army != ArmyType.Player && LevelsManager.IsJourneyLevel();
        if (!standsGuard && level.TryGetNearTarget(this, out var target))
            GlobalTargets.Add(target);
    }

    /// <summary>
    /// The list must not be empty; UpdateGoal checks that before it calls.
    /// </summary>
    protected virtual Vector3 GetGlobalTargetPosition() => GlobalTargets[0].GetClosestPoint(this);

    /// <summary>Waits, because whoever takes a character from its pool places it only afterwards.</summary>
    private IEnumerator<Wait> FindFirstGlobalTarget()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        FindGlobalTargets();
    }
}
