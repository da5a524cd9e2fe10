/*
 * Works out its value at each read: the modifier's sample of the base value until TimeToStop, the
 * plain base value from then on. No timer runs, so listeners hear nothing when a modifier starts
 * or ends.
 */
namespace Zorlan.Utils;

/// <summary>
/// A base value under one timed modifier. A new modifier replaces the last; only the base value's changes are told.
/// </summary>
public sealed class ObservableModifiedFloat(float defaultValue = 0)
{
    /// <summary>
    /// Ends at time 0, so it stands for no modifier and spares Value a null check.
    /// </summary>
    public FloatModifier modifier = new(0, 0);

    private float _value = defaultValue;

    public event Action<float>? OnUpdatedEvent;

    public float Value => Time.Now < modifier.TimeToStop ? modifier.Sample(_value) : _value;

    public float DefaultValue
    {
        get => _value;
        set
        {
            // Once the base value is NaN it stays so, and later values are ignored.
            if (value == _value || float.IsNaN(_value))
                return;

            _value = value;
            OnUpdatedEvent?.Invoke(value);
        }
    }

    public void IncrementModifier(float value, float duration, float currentTime) =>
        modifier = new FloatIncrement(value, duration) { TimeToStop = currentTime + duration };

    /// <summary>
    /// The time must come from the same clock as Time.Now. With value 2, duration 5 and time 10, a
    /// base of 3 reads as 6 until time 15, then as 3.
    /// </summary>
    public void MultiplyModifier(float value, float duration, float currentTime) =>
        modifier = new FloatMultiplier(value, duration) { TimeToStop = currentTime + duration };

    public void CurvedMultiplyModifier(float multiplier, float duration, Curve curve) =>
        modifier = new FloatCurvedMultiplier(multiplier, duration, curve) { TimeToStop = Time.Now + duration };
}
