/*
 * Steers a figure by setting its body's velocity towards the next corner of a freshly found path
 * at each physics step. The first goal lies on the far side of the field, so the start must not be
 * at z = 0, where the sign would make the goal the centre.
 */
namespace Zorlan.Playtest;

/// <summary>Marches round the proving field in a lane of its own, avoiding the obstacles.</summary>
internal sealed class Walker : Component
{
    private const float Speed = 3;
    private const float ArrivalDistance = 2.5f;

    private readonly NavigationPath _path = new();
    private readonly Vector3[] _corners = new Vector3[2];
    private Body _body = null!;
    private Vector3 _goal;

    protected override void OnCreated()
    {
        _body = SceneObject.Require<Body>();
        var lane = Dice.Shared.Range(0f, 1);
        _goal = new Vector3(2.5f + 7.5f * lane, 0, 12 + 12 * lane) * -MathF.Sign(SceneObject.Position.Z);
    }

    protected override void OnPhysicsStep()
    {
        var position = SceneObject.Position;
        // Flips one axis at a time, so the goals go round four corners: (+,+), (-,+), (-,-), (+,-)
        // and back.
        if (Vector3.Distance(_goal, position) < ArrivalDistance)
            _goal *= _goal.X * _goal.Z > 0 ? new Vector3(-1, 0, 1) : new Vector3(1, 0, -1);
        if (!Pathfinding.FindPath(0, position, _goal, _path) || _path.CopyCorners(_corners) < 2)
            return;

        var heading = (_corners[1] - position).WithY(0).Normalized;
        _body.Velocity = (heading * Speed).WithY(_body.Velocity.Y);
        SceneObject.Forward = Vector3.Lerp(SceneObject.Forward, heading, 0.3f);
    }
}
