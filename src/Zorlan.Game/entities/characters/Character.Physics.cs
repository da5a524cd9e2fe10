/*
 * Holds the character's body and collider, passes on their contacts and judges whether the
 * character is on the ground. Contacts of its own collider arrive through IContactListener, those
 * of its parts through ContactBegan and ContactEnded, and by default both end in OnInteraction or
 * OnEndInteraction. ResetPhysics leaves the physics off, so SetPhysicState(true) has to follow
 * before the body can be moved by its velocity. The grounding found in OnPhysicsStep decides how
 * fast a knock-back fades.
 */
namespace Zorlan.Entities;

public abstract partial class Character : IContactListener
{
    private const float AfterSpawnTime = 0.35f;
    /// <summary>
    /// The gap between the two limits keeps the state from flickering. At a vertical speed of 1, a
    /// grounded character stays grounded and an airborne one stays airborne.
    /// </summary>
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

    /// <summary>A contact of the character's own collider, or of a part's, which is then given.</summary>
    public virtual void CollisionEnterAll(Collider other, Collider? partCollider) => OnInteraction(other);

    public virtual void CollisionExitAll(Collider other, Collider? partCollider) => OnEndInteraction(other);

    public virtual void TriggerEnterAll(Collider other, Collider? partCollider) => OnInteraction(other);

    public virtual void TriggerExitAll(Collider other, Collider? partCollider) => OnEndInteraction(other);

    /// <summary>Sorts a contact of one of the character's colliders into a collision or a trigger.</summary>
    public void ContactBegan(Collider other, bool isTrigger, Collider? partCollider)
    {
        if (isTrigger)
            TriggerEnterAll(other, partCollider);
        else
            CollisionEnterAll(other, partCollider);
    }

    public void ContactEnded(Collider other, bool isTrigger, Collider? partCollider)
    {
        if (isTrigger)
            TriggerExitAll(other, partCollider);
        else
            CollisionExitAll(other, partCollider);
    }

    void IContactListener.OnContactBegan(Collider other, bool isTrigger) => ContactBegan(other, isTrigger, partCollider: null);

    void IContactListener.OnContactEnded(Collider other, bool isTrigger) => ContactEnded(other, isTrigger, partCollider: null);

    [SubscribeToMainMethod]
    protected virtual void CreatePhysics() => Rigidbody = Require<Body>();

    [SubscribeToMainMethod]
    protected virtual void ResetPhysics()
    {
        SetPhysicState(false);
        _isGrounded = true;
        // Created at the first reset and only restarted in later lives.
        _afterSpawnDelay ??= this.StartEntityTimer(AfterSpawnTime, callback: null, repeat: false);
        _afterSpawnDelay.RestartTimer();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // Until the timer ends, the true set by ResetPhysics stands, so a drop right after
        // spawning does not count as being in the air.
        if (_afterSpawnDelay!.IsEnded())
            _isGrounded = Math.Abs(Rigidbody.Velocity.Y) < (_isGrounded ? LiftOffSpeed : LandingSpeed);
    }
}
