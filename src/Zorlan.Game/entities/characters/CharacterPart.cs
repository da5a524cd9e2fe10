/*
 * Forwards contacts on a child collider to the character, and passes its own collider along to
 * tell which part was touched. Until Init has run, or if its entity is no Character, contacts are
 * dropped.
 */
namespace Zorlan.Entities;

/// <summary>A child collider whose contacts count as its character's own.</summary>
public class CharacterPart : MortalEntityPart, IContactListener
{
    public Character? Character { get; private set; }

    public Collider Collider { get; private set; } = null!;

    public override void Init(MortalEntity entity)
    {
        base.Init(entity);
        Character = entity as Character;
        Collider = GetInChildren<Collider>(includeInactive: true)!;
    }

    void IContactListener.OnContactBegan(Collider other, bool isTrigger) => Character?.ContactBegan(other, isTrigger, Collider);

    void IContactListener.OnContactEnded(Collider other, bool isTrigger) => Character?.ContactEnded(other, isTrigger, Collider);
}
