namespace Zorlan.Engine;

/// <summary>A number drawn evenly between two limits. Write it as <c>0.5f</c> or <c>(0.3f, 0.6f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);
    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
