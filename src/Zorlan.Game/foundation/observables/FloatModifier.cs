namespace Zorlan.Utils;

/// <summary>A temporary change to an <see cref="ObservableModifiedFloat"/>. This base changes nothing.</summary>
public class FloatModifier(float value, float duration)
{
    public float Value = value;
    public float Duration = duration;

    /// <summary>The game time at which it ends.</summary>
    public float TimeToStop;

    public virtual float Sample(float input) => input;
}

public sealed class FloatMultiplier(float value, float duration) : FloatModifier(value, duration)
{
    public override float Sample(float input) => Value * input;
}

public sealed class FloatIncrement(float value, float duration) : FloatModifier(value, duration)
{
    public override float Sample(float input) => Value + input;
}

/// <summary>Blends from the plain value, where the curve is 0, to the multiplied one, where it is 1.</summary>
public sealed class FloatCurvedMultiplier(float value, float duration, Curve curve) : FloatModifier(value, duration)
{
    public override float Sample(float input)
    {
        float t = 1 - (TimeToStop - Time.Now) / Duration;
        float mod = Value * input - input;
        return input + mod * curve.Evaluate(t);
    }
}
