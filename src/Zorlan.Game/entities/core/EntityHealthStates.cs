namespace Zorlan.Entities;

/// <summary>Shows one of several looks of an entity, by the share of health that is left.</summary>
public class EntityHealthStates : Entity
{
    /// <summary>From the highest threshold to the lowest.</summary>
    internal HealthState[] _states = [];

    private MortalEntity _owner = null!;

    public HealthState[] HealthStates => _states;

    public void UpdateState() => Hit();

    protected override void OnCreated()
    {
        base.OnCreated();
        _owner = Require<MortalEntity>();
        _owner.OnHited += (_, _) => Hit();
        _owner.OnStatsInited += Hit;
        Subscribe();
    }

    /// <summary>How many of the states are in use.</summary>
    protected virtual int OverrideStatesLenght() => _states.Length;

    private void Hit()
    {
        var health = _owner.EntityData.CurrentHitPoints / _owner.EntityData.MaxHitPoints;
        var count = OverrideStatesLenght();
        for (var i = 0; i < count; i++)
        {
            var isLowestFit = i == count - 1 || _states[i + 1].StateHealth < health;
            _states[i].StateObject?.SetActive(health <= _states[i].StateHealth && isLowestFit);
        }
    }

    public class HealthState
    {
        public float StateHealth;
        public SceneObject? StateObject;
    }
}
