namespace Zorlan.Battle;

/// <summary>The rectangle that a tower covers, on a child of the tower.</summary>
public class FrontTower : Component
{
    public float XOffset = 10;
    public float ZOffset = 1.5f;

    private readonly Vector3[] _squarePoints = new Vector3[4];

    public FrontUnit BaseUnit => GetInParent<FrontUnit>()!;
    public Vector3 RightOffset => Vector3.Right * (BaseUnit.UnitRadius + XOffset);
    public Vector3 ForwardOffset => Vector3.Forward * (BaseUnit.UnitRadius + ZOffset);

    /// <summary>The four corners, in an array that the next call refills.</summary>
    public Vector3[] GetSquarePoints(float multiplier)
    {
        var (right, forward) = (RightOffset, ForwardOffset);
        ReadOnlySpan<Vector3> offsets = [-forward - right, forward - right, right + forward, right - forward];
        for (var i = 0; i < offsets.Length; i++)
            _squarePoints[i] = SceneObject.Position + SceneObject.Rotation * offsets[i] * multiplier;
        return _squarePoints;
    }
}
