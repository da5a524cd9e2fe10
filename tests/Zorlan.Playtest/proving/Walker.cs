namespace Zorlan.Playtest;

/// <summary>Walks from one end of the proving field to the other and back, round the obstacles.</summary>
internal sealed class Walker : Component
{
    private const float Speed = 3;
    private const float ArrivalDistance = 3;

    private readonly NavigationPath _path = new();
    private readonly Vector3[] _corners = new Vector3[2];
    private Body _body = null!;

    public Vector3 Goal { get; set; }

    protected override void OnCreated() => _body = SceneObject.Require<Body>();

    protected override void OnPhysicsStep()
    {
        var position = SceneObject.Position;
        if (MathF.Abs(Goal.Z - position.Z) < ArrivalDistance)
            Goal = -Goal;
        if (!Pathfinding.FindPath(0, position, Goal, _path) || _path.CopyCorners(_corners) < 2)
            return;

        var heading = (_corners[1] - position).WithY(0).Normalized;
        _body.Velocity = (heading * Speed).WithY(_body.Velocity.Y);
        SceneObject.Forward = Vector3.Lerp(SceneObject.Forward, heading, 0.3f);
    }
}
