/*
 * Keeps the list of characters in contact with a trigger, which subclasses such as ForceZone walk
 * each frame. A reported contact adds an entry and its end removes one. Enabling starts with an
 * empty list, and disabling ends the contacts still open.
 */
namespace Zorlan.Entities;

/// <summary>A trigger that reacts to the characters in it. The characters report their contacts with it.</summary>
public abstract class Interactable : Entity
{
    public List<Character> CharactersInCollision { get; } = [];

    public Collider? Collider { get; private set; }

    public virtual void OnInteractionWithCharacter(Character character) => CharactersInCollision.Add(character);

    public virtual void OnEndInteractionWithCharacter(Character character) => CharactersInCollision.Remove(character);

    public virtual void EndAllStartedInteractions()
    {
        // Runs backwards, because a character that ends its contact may leave this list during the
        // loop.
        for (var i = CharactersInCollision.Count - 1; i >= 0; i--)
            CharactersInCollision[i].EndInteractionWithElement(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Collider = GetInChildren<Collider>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        CharactersInCollision.Clear();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndAllStartedInteractions();
    }
}
