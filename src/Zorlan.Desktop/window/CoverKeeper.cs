namespace Zorlan.Desktop;

/// <summary>
/// Keeps the window on the last picture that loading covered until the frames after the cover run smoothly. The first frames
/// of a new screen are where the graphics driver compiles its programs for all that the screen draws, which on a new machine
/// takes whole tenths of a second: those frames are drawn off the screen, and the cover stays a moment longer instead of the
/// new screen standing still. It is kept for a short time at most, so that a slow machine still sees its screen soon.
/// </summary>
/// <param name="isPaintedCovered">Whether the frame just painted shows loading's cover.</param>
internal sealed class CoverKeeper(Func<bool> isPaintedCovered)
{
    /// <summary>A frame that takes longer than three at 60 a second is a stall.</summary>
    private const float SlowMilliseconds = 50;

    /// <summary>Smooth frames in a row after which the new screen is shown.</summary>
    private const int SmoothFrames = 2;

    private const float MostKeptMilliseconds = 1500;

    // Before the first frame there is nothing on screen, which is as good as a cover.
    private bool _showsCover = true;
    private int _smooth;
    private float _kept;

    /// <summary>Whether the frame being drawn shows loading's cover.</summary>
    public bool IsPaintedCovered => isPaintedCovered();

    /// <summary>Whether the window should show the frame just run, which took so long.</summary>
    public bool Shows(float milliseconds)
    {
        bool keeps = false;
        if (isPaintedCovered())
        {
            (_showsCover, _smooth, _kept) = (true, 0, 0);
        }
        else if (_showsCover)
        {
            _smooth = milliseconds > SlowMilliseconds ? 0 : _smooth + 1;
            _kept += milliseconds;
            keeps = _smooth < SmoothFrames && _kept <= MostKeptMilliseconds;
            _showsCover = keeps;
        }

        Rendering.KeepsCoveredPicture = keeps;
        return !keeps;
    }
}
