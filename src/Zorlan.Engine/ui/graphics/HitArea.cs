namespace Zorlan.Engine;

/// <summary>Takes touches and shows nothing.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => IsHitTarget = true;
}
