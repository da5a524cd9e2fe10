namespace Zorlan.Battle;

/// <summary>One point of the territory grid.</summary>
public sealed class FrontLineGridPoint
{
    public Vector3 Position;

    /// <summary>How firmly the point is owned, 0 to 1.</summary>
    public float Weight;

    public ArmyType Type;

    /// <summary>False inside an obstacle.</summary>
    public bool Active;

    public BlockActions BlockAction;

    /// <summary>Reached in this frame from a tower of its own army.</summary>
    public bool ConnectedToTower;

    /// <summary>Under a tower, where painting and spreading change nothing.</summary>
    public bool IsTowerPoint;

    /// <summary>How recently its owner's units reinforced it, 0 to 1. Only warm ground spreads.</summary>
    public float Warm;

    /// <summary>The strength of this frame's strongest painter, whose army is <see cref="AreaType"/>.</summary>
    public float AreaWeight;

    public ArmyType AreaType;

    /// <summary>What an obstacle stops. Ranged units shoot across one that stops only walking.</summary>
    public enum BlockActions
    {
        Walk = 0,
        WalkAndAttack = 1,
    }

    public bool CanChangeHands => Active && !IsTowerPoint;
}
