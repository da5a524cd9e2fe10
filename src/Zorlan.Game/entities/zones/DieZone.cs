/*
 * Kills a character on contact, whatever its hit points, and leaves the dead alone.
 */
namespace Zorlan.Entities;

public class DieZone : Interactable
{
    public override void OnInteractionWithCharacter(Character character)
    {
        base.OnInteractionWithCharacter(character);
        if (character.IsAlive())
            character.Die();
    }
}
