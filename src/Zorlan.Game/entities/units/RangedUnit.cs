namespace Zorlan.Entities;

/// <summary>A ground unit that sees across obstacles which block only walking.</summary>
public abstract class RangedUnit : GroundUnit
{
    protected override bool IsBlockActionsAllowed(FrontLineGridPoint.BlockActions blockActions) =>
        blockActions == FrontLineGridPoint.BlockActions.Walk;
}
