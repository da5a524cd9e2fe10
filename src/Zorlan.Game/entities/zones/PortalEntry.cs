namespace Zorlan.Entities;

/// <summary>Shrinks a character away, and grows it back at the exit, on the opposite side of the middle.</summary>
public class PortalEntry : Interactable
{
    internal PortalExit _exit = null!;
    internal ParticleEmitter _entryParticles = null!;
    internal ParticleEmitter _exitParticles = null!;

    public override void OnInteractionWithCharacter(Character character)
    {
        base.OnInteractionWithCharacter(character);
        character.PlayPortalEntryTweenAnimation(() => Carry(character));
        _entryParticles.Play();
        _exitParticles.Play();
    }

    private void Carry(Character character)
    {
        // Only the level offset is mirrored, or a character in mid-air would come out under the ground.
        character.SceneObject.Position = _exit.SceneObject.Position + (SceneObject.Position - character.Position).WithY(0);
        character.PlayPortalExitTweenAnimation();
    }
}
