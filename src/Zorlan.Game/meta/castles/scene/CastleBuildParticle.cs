namespace Zorlan.Entities;

/// <summary>A brick that tumbles along an arc from the player's finger to the castle.</summary>
public sealed class CastleBuildParticle : Element
{
    internal float _flyHeight = 5;
    internal float _flyTime = 1;

    /// <summary>Degrees a second.</summary>
    internal float _rotateSpeed = 10;

    private Vector3 _startPosition;
    private Vector3 _endPosition;

    /// <summary>The flight time of the pooled bricks, by which the building sounds are delayed.</summary>
    public static float FLY_TIME { get; private set; } = 0.2f;

    public void Fly(Vector3 from, Vector3 to, Action? onDestinated)
    {
        _startPosition = from;
        _endPosition = to;
        StartRoutine(Flight(onDestinated));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        FLY_TIME = _flyTime;
    }

    private IEnumerator<Wait> Flight(Action? onDestinated)
    {
        var axis = Dice.Cosmetic.OnUnitSphere();
        for (float lerp = 0; lerp < 1;)
        {
            lerp += Time.Delta / _flyTime;
            SceneObject.Position = ExtensionMethods.YParabola(_startPosition, _endPosition, _flyHeight, Math.Min(lerp, 1));
            SceneObject.Rotation = Quaternion.AngleAxis(Time.Delta * _rotateSpeed, axis) * SceneObject.Rotation;
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        onDestinated?.Invoke();
        Services.Pools.TakeElement<CastleBrickEndParticles>().SceneObject.Position = SceneObject.Position;
        ReturnToPool();
    }
}
