/*
 * Keeps the passed state apart from the fill, so that SetPassed(false) can reserve a dot at once
 * while a tween fills it later.
 */
namespace Zorlan.UI;

/// <summary>One dot in a row of steps.</summary>
public sealed class PreludeSeasonMissionIndicatorUI : UIElement
{
    internal UIFillBase _fillBar = null!;

    public bool IsPassed { get; private set; }

    public void SetPassed(bool fillBar)
    {
        IsPassed = true;
        if (fillBar)
            SetFill01(1);
    }

    public void SetFill01(float value) => _fillBar.UpdateFill01(value);

    protected override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        IsPassed = false;
        SetFill01(0);
    }
}
