namespace Zorlan.Entities;

/// <summary>Pushes the characters in it the way it faces.</summary>
public class ForceZone : Interactable
{
    internal float _force = 5;

    protected override void OnFrame() => ApplyForce();

    protected virtual void ApplyForce()
    {
        foreach (var character in CharactersInCollision)
            character.ApplyInteractionVelocity(SceneObject.Forward * _force);
    }
}
