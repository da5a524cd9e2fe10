/*
 * Resets the animator and the visual parent each time the character is taken from its pool.
 */
namespace Zorlan.Entities;

public abstract partial class Character
{
    protected override void OnTakeFromPoolParts()
    {
        base.OnTakeFromPoolParts();
        CharacterAnimator?.Reset();
        ResetVisualParent();
    }
}
