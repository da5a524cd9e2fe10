/*
 * Maps a value to a share of its range and passes ranges and shares down to the further fills.
 * Overrides of UpdateFill01 call the base, or those fills would stop following.
 */
namespace Zorlan.UI;

/// <summary>Turns a value into a visual amount. A fill can drive further fills with the same value.</summary>
public class UIFillBase : Entity
{
    public float MinValue;
    public float MaxValue;
    internal UIFillBase?[] _additiveFills = [];
    internal bool _revertInput;

    public virtual float GetFillAmount() => 0;

    public virtual void SetMinMaxValue(float minValue, float maxValue)
    {
        MinValue = minValue;
        MaxValue = maxValue;
        foreach (var fill in _additiveFills)
            fill?.SetMinMaxValue(minValue, maxValue);
    }

    public virtual void UpdateFill(float value)
    {
        var share = (value - MinValue) / (MaxValue - MinValue);
        // An empty range gives NaN when the value equals it, shown as 0; a value above it gives
        // infinity, clamped to 1.
        UpdateFill01(float.IsNaN(share) ? 0 : Maths.Clamp01(share));
    }

    public virtual void UpdateFill01(float value01)
    {
        foreach (var fill in _additiveFills)
            fill?.UpdateFill01(Oriented(value01));
    }

    protected float Oriented(float value01) => _revertInput ? 1 - value01 : value01;
}
