namespace Zorlan.Entities;

/// <summary>How much harder or softer a kind hits one other kind. Group kinds do not match.</summary>
public class DamageModifier
{
    public MortalEntityType UnitType;
    public float DamageMultiplier = 1;
}
