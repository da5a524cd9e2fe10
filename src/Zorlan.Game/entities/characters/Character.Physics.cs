namespace Zorlan.Entities;

public abstract partial class Character : IContactListener
{
    private const float AfterSpawnTime = 0.35f;
    private const float LiftOffSpeed = 2.2f;
    private const float LandingSpeed = 0.07f;

    private bool _isGrounded = true;
    private EntityTimer? _afterSpawnDelay;

    public Body Rigidbody { get; private set; } = null!;

    public Collider GetCollider() => Collider!;

    public bool IsGrounded() => _isGrounded;

    public virtual bool IsPhysical() => !Rigidbody.IsKinematic;

    public virtual void SetVelocity(Vector3 velocity) => Rigidbody.Velocity = velocity;

    /// <summary>Switches the body and the collider. Either way the character leaves the zones and totems that it is in.</summary>
    public virtual void SetPhysicState(bool on)
    {
        Rigidbody.IsKinematic = !on;
        GetCollider().Enabled = on;
        EndAllStartedInteractions();
    }

    /// <summary>Makes physics report the character's contacts afresh.</summary>
    public virtual void ResetCollider()
    {
        GetCollider().Enabled = false;
        GetCollider().Enabled = true;
    }

    void IContactListener.OnContactBegan(Collider other, bool isTrigger) => OnInteraction(other);

    void IContactListener.OnContactEnded(Collider other, bool isTrigger) => OnEndInteraction(other);

    [SubscribeToMainMethod]
    protected virtual void CreatePhysics() => Rigidbody = Require<Body>();

    [SubscribeToMainMethod]
    protected virtual void ResetPhysics()
    {
        SetPhysicState(false);
        _isGrounded = true;
        _afterSpawnDelay ??= this.StartEntityTimer(AfterSpawnTime, callback: null, repeat: false);
        _afterSpawnDelay.RestartTimer();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (_afterSpawnDelay!.IsEnded())
            _isGrounded = Math.Abs(Rigidbody.Velocity.Y) < (_isGrounded ? LiftOffSpeed : LandingSpeed);
    }
}
