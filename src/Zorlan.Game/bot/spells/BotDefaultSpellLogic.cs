/*
 * Gives BotSpellLogic a landing point within 5 of a random own unit, at that unit's height.
 */
namespace Zorlan.Battle;

/// <summary>Aims somewhere near one of the caster's own units.</summary>
public class BotDefaultSpellLogic : BotSpellLogic
{
    private const float Scatter = 5;

    protected override bool TryUseSpell(out Vector3 position)
    {
        var characters = ArmyType.GetArmyController().AllCharacters;
        position = characters.Count > 0 ? GetSpellPosition(characters) : Vector3.Zero;
        // With no units the timer stays run out, so the next update tries again.
        return characters.Count > 0;
    }

    private static Vector3 GetSpellPosition(List<Character> characters) =>
        Dice.Shared.Pick(characters).Position + (Dice.Shared.InsideUnitSphere() * Scatter).WithY(0);
}
