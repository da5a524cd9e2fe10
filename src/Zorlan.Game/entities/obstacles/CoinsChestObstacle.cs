/*
 * Adds coin chest behaviour to an obstacle: each life registers the chest with the bonus level,
 * hits animate it, and its death is announced. The immortal flag turns off death and the health
 * bar.
 */
namespace Zorlan.Entities;

/// <summary>A chest of a bonus level. The immortal one is the level's main chest, which pays for every hit.</summary>
public class CoinsChestObstacle : ObstacleBuilding
{
    internal float _coinsRewardWeight = 1;
    internal int _energyCost = 10;
    internal bool _isImmortal;
    internal ClipPlayer _hitAnimation = null!;

    public float CointsRewardWeight => _coinsRewardWeight;

    public bool IsImmortal => _isImmortal;

    public override MortalEntityStats GetDefaultStats() => base.GetDefaultStats() with { EnergyCost = _energyCost };

    /// <summary>
    /// Stays true for an immortal chest whatever its hit points, so searches do not discard it as
    /// dead.
    /// </summary>
    public override bool IsAlive() => _isImmortal || base.IsAlive();

    public override void Hit(float damage)
    {
        base.Hit(damage);
        // Quick hits let the running animation finish instead of restarting it.
        if (!_hitAnimation.IsPlaying)
            _hitAnimation.Play();
    }

    public override void Die()
    {
        // Returns before the effect, the base death and the event.
        if (_isImmortal)
            return;

        ParticlePoolable.PlayAt<CoinsChestParticles>(Position);
        base.Die();
        GameEvents.OnCoinsChestDestroyed.Invoke();
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        BonusSequence.Instance?.RegisterCoinsChest(this);
    }

    protected override void CreateHealthBar(Type barType)
    {
        if (!_isImmortal)
            base.CreateHealthBar(barType);
    }
}
