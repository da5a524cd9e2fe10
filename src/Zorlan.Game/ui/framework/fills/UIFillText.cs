/*
 * Turns the share back into a number within the range and writes it into the label. OnCreated sets
 * the range from the override fields, for the further fills too, and a later SetMinMaxValue
 * replaces it.
 */
using System.Globalization;

namespace Zorlan.UI;

/// <summary>Shows the value as a text: {0} is the value, {1} and {2} are the ends of the range.</summary>
public sealed class UIFillText : UIFillBase
{
    internal float _overrideMinValue;
    internal float _overrideMaxValue = 100;
    internal string _format = "{0}%";
    internal int _numBeforePoint = 1;
    internal int _numAfterPoint;
    internal Label? _text;

    public override void UpdateFill01(float value01)
    {
        base.UpdateFill01(value01);
        var value = (MinValue + (MaxValue - MinValue) * value01).ToString(GetPointFormat(), CultureInfo.InvariantCulture);
        _text ??= Get<Label>()!;
        _text.Text = string.Format(CultureInfo.InvariantCulture, _format, value, MinValue, MaxValue);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetMinMaxValue(_overrideMinValue, _overrideMaxValue);
    }

    /// <summary>
    /// The counts are minimum digits before the point and fixed digits after it. The defaults give
    /// "0.", which prints 41.7 as 42 with no point.
    /// </summary>
    private string GetPointFormat() => new string('0', _numBeforePoint) + "." + new string('0', _numAfterPoint);
}
