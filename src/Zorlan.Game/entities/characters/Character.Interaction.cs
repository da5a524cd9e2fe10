/*
 * Turns physics contacts into dealings with zones and totems. The entity above the touched
 * collider decides: an Interactable is told of the character, and a totem of the same army lends
 * its aura. Each start is noted in _startedInteractions, so that SetPhysicState can end them all
 * through EndAllStartedInteractions without waiting for physics to report the exits.
 */
namespace Zorlan.Entities;

public abstract partial class Character
{
    /// <summary>
    /// The zones and totems touched in this life. An ended contact stays listed, and ending it again is harmless.
    /// </summary>
    private readonly List<Entity> _startedInteractions = [];

    public virtual void OnInteraction(Collider collider)
    {
        // Colliders with no entity above them, such as plain scenery, are ignored.
        if (collider.GetInParent<Entity>() is { } element)
            InteractionWithElement(element);
    }

    public virtual void OnEndInteraction(Collider collider)
    {
        if (collider.GetInParent<Entity>() is { } element)
            EndInteractionWithElement(element);
    }

    public virtual void EndInteractionWithElement(Entity element)
    {
        if (element is Interactable interactable)
            OnEndInteractionWithInteractable(interactable);
        else if (element is TotemObstacle totem && IsSameArmy(totem))
            totem.TakeAuraFrom(this);
    }

    /// <summary>
    /// Only forgets the contacts. Telling the zones and totems is left to
    /// EndAllStartedInteractions.
    /// </summary>
    [SubscribeToMainMethod]
    protected virtual void ResetInteraction() => _startedInteractions.Clear();

    protected virtual void InteractionWithElement(Entity element)
    {
        if (element is Interactable interactable)
        {
            // Listed before the call, so that the contact can already be ended if the interactable
            // switches the character's physics in response.
            _startedInteractions.Add(element);
            OnInteractionWithInteractable(interactable);
        }
        else if (element is TotemObstacle totem && IsSameArmy(totem))
        {
            _startedInteractions.Add(element);
            totem.LendAuraTo(this);
        }
    }

    protected virtual void OnInteractionWithInteractable(Interactable interactable) =>
        interactable.OnInteractionWithCharacter(this);

    protected virtual void OnEndInteractionWithInteractable(Interactable interactable) =>
        interactable.OnEndInteractionWithCharacter(this);

    protected virtual void EndAllStartedInteractions()
    {
        // EndInteractionWithElement must not add to or remove from the list, as changing it inside
        // the loop would throw.
        foreach (var element in _startedInteractions)
        {
            // A zone or totem may have left the scene since it was touched.
            if (element.Exists())
                EndInteractionWithElement(element);
        }

        _startedInteractions.Clear();
    }
}
