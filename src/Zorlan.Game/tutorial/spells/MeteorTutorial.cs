/*
 * Feeds the shared aimed lesson with an earlier start: three enemies instead of six, half the
 * default reload share, and the card locked until then.
 */
namespace Zorlan.Tutorial;

/// <summary>Introduces the first spell.</summary>
public sealed class MeteorTutorial : AimedSpellTutorial
{
    public override MortalEntityType Spell => MortalEntityType.FireballConsumSpell;

    protected override SpellCard Card => _spellsUI.GetMeteorCard()!;
    protected override string TextId => "Tutorials/Meteor/Tip1";
    protected override float ReloadMultiplier => 0.05f;
    protected override int EnemiesNeeded => 3;
    protected override bool HoldsCardBack => true;
}
