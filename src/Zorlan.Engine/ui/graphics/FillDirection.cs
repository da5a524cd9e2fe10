namespace Zorlan.Engine;

/// <summary>How a partly filled image grows. The round ones start at the top.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
