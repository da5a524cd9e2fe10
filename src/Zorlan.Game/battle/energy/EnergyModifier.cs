namespace Zorlan.Battle;

/// <summary>A factor on all the energy that an army gains.</summary>
public readonly record struct EnergyModifier(float Value)
{
    public float Apply(float amount) => amount * Value;
}
