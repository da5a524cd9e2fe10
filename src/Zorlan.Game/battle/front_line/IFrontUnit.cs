namespace Zorlan.Battle;

/// <summary>Something that stands on the battlefield and weighs on the grid points around it.</summary>
public interface IFrontUnit
{
    Vector3 UnitPosition { get; }
    float UnitRadius { get; }
    ArmyType ArmyType { get; }
    bool ConnectedToTower { get; set; }
    int GroupId { get; set; }
    bool Active { get; }
    float WeightMultiplier { get; }

    /// <summary>Whether it reaches the point, and how strongly: 1 at its centre, falling toward the rim.</summary>
    bool TryGetWeight(Vector3 point, out float weight);
}
