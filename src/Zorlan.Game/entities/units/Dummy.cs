/*
 * Takes hits and dies like other entities, but with animations, visuals and hit feedback left
 * empty. At creation it looks for a host among its parents, such as a BombObstacle, and reports
 * its death there.
 */
namespace Zorlan.Entities;

/// <summary>A target that never strikes. Only the kinds on its list go for it.</summary>
public class Dummy : MortalEntity
{
    internal List<MortalEntityType> _aggredUnits = [];

    private IDummyHost? _host;

    public List<MortalEntityType> GetAggredUnits() => _aggredUnits;

    public override float GetHitDelay() => float.MaxValue;

    public override void Die()
    {
        base.Die();
        // A dummy without a host simply dies.
        _host?.DummyDied();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _host = GetInParent<IDummyHost>();
    }

    protected override void CreateAnimations() { }

    protected override void CreateVisual() { }

    protected override void ResetVisual() { }

    protected override void HitFeedback() { }
}
