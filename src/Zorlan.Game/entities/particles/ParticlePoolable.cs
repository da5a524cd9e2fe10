namespace Zorlan.Entities;

/// <summary>A pooled effect that ends by itself. Each effect has a class, because the class names its pool.</summary>
public abstract class ParticlePoolable(int startCount = 10) : Element
{
    private const float SwitchOffReturnDelay = 0.01f;

    // Handed to the pool's callback through fields, so that playing an effect allocates no closure.
    private static Vector3 _nextPosition;
    private static Quaternion _nextRotation;

    internal float _lifeTime = 3;

    /// <summary>Ends early when the entity that it follows dies.</summary>
    internal bool _stopAfterDeath;

    private float _currentLifeTime;
    private float _playTime;
    private MortalEntity? _target;
    private Vector3 _offset;
    private bool _isPlaying;

    public ParticleEmitter? ParticleSystem { get; private set; }

    /// <summary>
    /// Counts the takes from the pool, so that whoever keeps the effect can tell that it has since been reused.
    /// </summary>
    public int UseNumber { get; private set; }

    /// <summary>Takes an effect from its pool, and places it before it starts.</summary>
    public static T PlayAt<T>(Vector3 position, Quaternion? rotation = null) where T : ParticlePoolable
    {
        (_nextPosition, _nextRotation) = (position, rotation ?? Quaternion.Identity);
        return Services.Pools.TakeElement<T>(static effect =>
            (effect.SceneObject.Position, effect.SceneObject.Rotation) = (_nextPosition, _nextRotation));
    }

    public override int GetPoolStartElementsCount() => startCount;

    public float GetLifeTime() => _currentLifeTime;

    /// <summary>Gives the effect this long from now. With 0 it ends at the next frame.</summary>
    public virtual void SetLifeTime(float lifeTime)
    {
        _currentLifeTime = lifeTime;
        _playTime = 0;
    }

    public virtual void Reset() => _playTime = 0;

    public void ConnectTo(MortalEntity target, Vector3 offset) => (_target, _offset) = (target, offset);

    /// <summary>The emission has stopped; the last particles are still fading.</summary>
    protected virtual void OnEffectEnded()
    {
    }

    protected virtual float GetExtraLifetime() => 0.5f;

    protected override void OnCreated()
    {
        base.OnCreated();
        ParticleSystem = GetInChildren<ParticleEmitter>();
    }

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        UseNumber++;
        _isPlaying = true;
        _target = null;
        _currentLifeTime = _lifeTime;
        ParticleSystem?.Play();
        StartRoutine(Live());
    }

    // An effect waiting in its pool must not hold on to the last entity it followed, nor to that entity's battle.
    protected override void OnReturnedToPool()
    {
        _target = null;
        base.OnReturnedToPool();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (_isPlaying && Services.TweensHost.Exists())
            ReturnSoon();
        _isPlaying = false;
    }

    protected void Finish()
    {
        _isPlaying = false;
        ReturnToPool();
    }

    /// <summary>An effect that was switched off from outside goes back too, but not from inside the switching.</summary>
    private void ReturnSoon()
    {
        var use = UseNumber;
        Services.TweensHost.TweenDelay(SwitchOffReturnDelay).OnComplete(() =>
        {
            if (use == UseNumber)
                ReturnToPool();
        });
    }

    private IEnumerator<Wait> Live()
    {
        yield return Wait.Frame;
        Reset();
        while (Advance())
            yield return Wait.Frame;

        if (ParticleSystem != null)
        {
            ParticleSystem.Stop();
            OnEffectEnded();
            yield return Wait.Seconds(GetExtraLifetime());
        }

        Finish();
    }

    /// <summary>Plays one frame, and answers whether the effect goes on.</summary>
    private bool Advance()
    {
        _playTime += Time.Delta;
        if (_target != null)
        {
            SceneObject.Position = _target.SceneObject.DrawnPosition + _offset;
            if (_stopAfterDeath && !_target.IsAlive())
                return false;
        }

        return _playTime < _currentLifeTime;
    }
}
