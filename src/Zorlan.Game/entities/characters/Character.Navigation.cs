/*
 * Keeps a path to the current goal and tells movement which way to go. UpdateGoal calls
 * UpdateTargetPosition at each step, but a path is searched for only when CheckPathRecalc finds a
 * reason. CalculatePath then copies the corners into _movingPoints, from which
 * GetTargetPositionDirection steers. _canMove says whether those corners may be followed, and
 * movement does not walk without it.
 */
namespace Zorlan.Entities;

public abstract partial class Character
{
    private const float PATH_OFFSET = 0.1f;
    private const float PATH_RECALC_MAGNITUDE = 0.1f;
    private const float SAMPLE_POSITION_SAVE_MULTIPLIER = 10;
    private const float PATH_RECALC_MIN_DOT = 0.4f;
    private const float ArrivalDistance = 0.1f;

    /// <summary>The character always steers to the first bend, and asks for a new path when it gets there.</summary>
    private const int SteeredCorner = 1;

    private readonly Vector3[] _movingPoints = new Vector3[5];
    /// <summary>
    /// Shared by CanReach and CalculatePath. A reach test may overwrite it during a walk, because
    /// steering reads the corners copied into _movingPoints.
    /// </summary>
    private readonly NavigationPath _path = new();
    private NavigationAgentSettings _navigationSettings = null!;
    private bool _canMove;
    private bool _forcePathRecalc;
    private int _pointCount;
    private Vector3 _targetPosition;
    private Vector3 _targetMovePointDirection;

    /// <summary>
    /// Taken from agent 0 whatever the character's own agent is. A radius of 0.5 gives 0.6 as the
    /// distance at which a bend counts as reached, and 6 as the sampling range.
    /// </summary>
    private static float Offset => Pathfinding.Agent(0).Radius + PATH_OFFSET;

    /// <summary>
    /// Compares the direction when the path was made with the present one: 1 is unchanged, and
    /// below 0.4, about 66 degrees apart, a new path is due.
    /// </summary>
    private float CurrentMovePointDot => Vector3.Dot(_targetMovePointDirection, GetTargetPositionDirection());

    private int AgentId => _navigationSettings.NavigationId.AgentId;

    public Vector3 GetTargetDelta() => _targetPosition - Position;

    public bool CanReach(Vector3 position)
    {
        var end = TrySample(position, out var sampled) ? sampled : position;
        // A path that leads only part of the way does not count as reaching the position.
        return Pathfinding.FindPath(AgentId, Position, end, _path) && _path.Status == PathStatus.Complete;
    }

    /// <summary>Journey levels are closed off stage by stage, and units must not chase what stands behind a gate.</summary>
    protected override bool CanReach(MortalEntity target) =>
        target.GetMortalEntitySubType() == MortalEntityType.Building || !LevelsManager.IsJourneyLevel()
            || CanReach(target.Position);

    [SubscribeToMainMethod]
    protected void CreateNavigation() => GameEvents.CharacterForcePathUpdate += ForcePathUpdate;

    [SubscribeToMainMethod]
    protected void EnablePathInit()
    {
        _navigationSettings = StatsManager.GetSettings(GetMortalEntityType()).NavigationAgentSettings;
        // Makes the first goal of a new life search for a path, since corners from the last life
        // may still be stored.
        _canMove = false;
    }

    private void ForcePathUpdate() => _forcePathRecalc = true;

    private bool TrySample(Vector3 position, out Vector3 sampled) =>
        Pathfinding.TrySample(AgentId, position, Offset * SAMPLE_POSITION_SAVE_MULTIPLIER, out sampled);

    private void UpdateTargetPosition(Vector3 goal)
    {
        // Clearing _canMove on arrival also means that the next goal farther off gets a fresh
        // path.
        if (Vector3.Distance(Position, goal) < ArrivalDistance)
        {
            _canMove = false;
            return;
        }

        if (!CheckPathRecalc(goal))
            return;

        _forcePathRecalc = false;
        _targetPosition = goal;
        // If the search fails, _canMove and the old corners stay, so a walking character follows
        // its former path.
        if (CalculatePath())
        {
            _canMove = true;
            _targetMovePointDirection = GetTargetPositionDirection();
        }
    }

    /// <summary>
    /// The goal is compared with the one last searched for, so small shifts add up: two of 0.06 in
    /// the same direction make 0.12 and pass the limit of 0.1.
    /// </summary>
    private bool CheckPathRecalc(Vector3 goal) =>
        _forcePathRecalc
        || !_canMove
        || Vector3.Distance(_targetPosition, goal) > PATH_RECALC_MAGNITUDE
        || CurrentMovePointDot < PATH_RECALC_MIN_DOT
        || Vector3.Distance(Position, _movingPoints[SteeredCorner]) < Offset;

    private bool CalculatePath()
    {
        // A goal with no walkable point nearby is replaced by the end of the last path, or used as
        // it is if there was none.
        if (!TrySample(_targetPosition, out var end))
            end = _pointCount > 0 ? _movingPoints[_pointCount - 1] : _targetPosition;

        if (!Pathfinding.FindPath(AgentId, Position, end, _path))
            return false;

        _pointCount = _path.CopyCorners(_movingPoints);
        return true;
    }

    /// <summary>
    /// Without a usable path, or once the target is in reach, this points straight at the target,
    /// so that the character faces what it attacks.
    /// </summary>
    private Vector3 GetTargetPositionDirection() =>
        ((_canMove && !_isTargetInAttackRadius ? _movingPoints[SteeredCorner] : _targetPosition) - Position).Normalized;
}
