namespace Zorlan.Entities;

/// <summary>Kills its host after a fixed time, and shows what is left of it on the sprite of its own object.</summary>
public class EntityLifeTimer : MortalEntityPart
{
    private const string ProgressProperty = "_Progress";
    private const float LethalDamage = 100000000;

    public float LifeTime;

    private EntityTimer _lifeTimer = null!;
    private SpriteRenderer _renderer = null!;
    private PropertyBlock _mpBlock = null!;
    private float _startSpriteAlpha;

    /// <summary>1 at the start of the life, 0 at its end.</summary>
    public float GetTimerProgress() => _lifeTimer.GetCurrentTime() / LifeTime;

    public override void Init(MortalEntity entity)
    {
        base.Init(entity);
        _renderer = Require<SpriteRenderer>();
        _mpBlock = _renderer.Properties = new PropertyBlock();
        _startSpriteAlpha = _renderer.Color.A;
        _lifeTimer = entity.StartEntityTimer(LifeTime, EndLife, repeat: false);
        _lifeTimer.Stop();
    }

    public override void OnReset()
    {
        _renderer.Color = MortalEntity.ArmySettings.HitParticleColor with { A = _startSpriteAlpha };
        _lifeTimer.RestartTimer();
    }

    public override void OnEntityDied() => _lifeTimer.Stop();

    protected override void OnFrame() => _mpBlock.SetFloat(ProgressProperty, GetTimerProgress());

    private void EndLife()
    {
        if (AttackCommand.TryGetDefaultSender(MortalEntity, out var sender))
            MortalEntity.Hit(new AttackCommand(sender, ovveridedDamage: LethalDamage));
    }
}
