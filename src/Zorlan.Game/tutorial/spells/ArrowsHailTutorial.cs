/*
 * Supplies the spell, card and tip to the shared aimed lesson, keeping its defaults, such as six
 * enemies.
 */
namespace Zorlan.Tutorial;

/// <summary>Introduces the hail of arrows.</summary>
public sealed class ArrowsHailTutorial : AimedSpellTutorial
{
    public override MortalEntityType Spell => MortalEntityType.ArrowsHeilSpell;

    protected override SpellCard Card => _spellsUI.GetArrowsHailCard()!;
    protected override string TextId => "Tutorials/ArrowsHail/Tip1";
}
