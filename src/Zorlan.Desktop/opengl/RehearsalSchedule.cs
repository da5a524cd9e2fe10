namespace Zorlan.Desktop;

/// <summary>When a frame may rehearse a kind of drawing.</summary>
internal enum RehearsalChance
{
    None,

    /// <summary>The frame rehearses.</summary>
    Now,

    /// <summary>The frame rehearses if it shows nothing new, which would take time of its own.</summary>
    IfSettled,
}

/// <summary>
/// Chooses the frames in which the interface rehearses a kind of drawing, which on a new machine's software driver makes a
/// frame longer by most of one at 60 a second. Loading's cover hides them, and while the splash screen hurries its frames,
/// only as much time goes to rehearsing as they save by not waiting, so the start takes no longer than at an even pace.
/// Between covers, a quiet frame now and then rehearses, so that the kinds are ready before a screen first draws them.
/// </summary>
internal sealed class RehearsalSchedule
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>A quiet frame paints in less time than this, and began this soon after the last.</summary>
    private const double QuietPaintSeconds = 0.012, QuietPeriodSeconds = 0.02;

    /// <summary>Frames between two rehearsals outside a cover, so that a moving screen only now and then skips a frame.</summary>
    private const int QuietSpacing = 8;

    private double _saved;
    private bool _rehearsed;
    private int _framesSinceRehearsal;

    /// <summary>Told of each frame as it begins to paint, says whether it may rehearse.</summary>
    /// <param name="isCovered">Whether loading's cover hides the frame.</param>
    /// <param name="isHurried">Whether the frame followed the last without waiting.</param>
    /// <param name="period">The seconds since the last frame began to paint.</param>
    /// <param name="lastPaintSeconds">How long the last frame took to paint.</param>
    public RehearsalChance Chance(bool isCovered, bool isHurried, double period, double lastPaintSeconds)
    {
        _framesSinceRehearsal++;
        if (isHurried)
        {
            // A frame slow for its own reasons, such as loading a scene, costs the start the same at any pace.
            if (period < FrameSeconds)
                _saved += FrameSeconds - period;
            else if (_rehearsed)
                _saved -= period - FrameSeconds;
            return isCovered && _saved > 0 ? RehearsalChance.Now : RehearsalChance.None;
        }

        _saved = 0;
        if (isCovered)
            return RehearsalChance.Now;
        bool isQuiet = lastPaintSeconds < QuietPaintSeconds && period < QuietPeriodSeconds;
        return isQuiet && _framesSinceRehearsal > QuietSpacing ? RehearsalChance.IfSettled : RehearsalChance.None;
    }

    /// <summary>Told whether the frame rehearsed after all.</summary>
    public void Took(bool rehearsed)
    {
        _rehearsed = rehearsed;
        if (rehearsed)
            _framesSinceRehearsal = 0;
    }
}
