namespace Zorlan.Entities;

/// <summary>A fireball of the meteor shower, meant either for units or for towers.</summary>
public class MeteorSpell : FireballSpell
{
    public void SetupToDamageUnits() => DestinationAttack?.OverrideExcludeDamage(MortalEntityType.Tower);

    public void SetupToDamageTowers() =>
        DestinationAttack?.OverrideExcludeDamage(MortalEntityType.GroundUnit, MortalEntityType.AirUnit);
}
