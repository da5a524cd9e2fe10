namespace Zorlan.Desktop;

/// <summary>When a frame may rehearse a kind of drawing.</summary>
internal enum RehearsalChance
{
    None,

    /// <summary>The frame rehearses one step.</summary>
    Now,

    /// <summary>The frame rehearses one step after another for a while.</summary>
    ForAWhile,

    /// <summary>The frame rehearses if it shows nothing new, which would take time of its own.</summary>
    IfSettled,
}

/// <summary>
/// Chooses the frames in which the interface rehearses a kind of drawing, which on a new machine's software driver makes a
/// frame longer by most of one at 60 a second. Loading's cover hides them, and while the splash screen hurries its frames,
/// a quarter of the time that they save by not waiting goes to rehearsing, and the start gains the rest.
/// Between covers, a quiet frame now and then rehearses, so that the kinds are ready before a screen first draws them.
/// </summary>
internal sealed class RehearsalSchedule
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>A quiet frame paints in less time than this, and began this soon after the last.</summary>
    private const double QuietPaintSeconds = 0.012, QuietPeriodSeconds = 0.02;

    /// <summary>Frames between two rehearsals outside a cover, so that a moving screen only now and then skips a frame.</summary>
    private const int QuietSpacing = 4;

    /// <summary>The share of the time saved by the splash screen's hurried frames that goes to rehearsing.</summary>
    private const double SplashShare = 0.25;

    private double _saved;
    private bool _rehearsed;
    private int _framesSinceRehearsal;

    // Until a frame has shown a screen, the start's cover is up, and the start waits for every frame under it.
    private bool _hasShownScreen;

    /// <summary>Told of each frame as it begins to paint, says whether it may rehearse.</summary>
    /// <param name="isCovered">Whether loading's cover hides the frame.</param>
    /// <param name="isHurried">Whether the splash screen hurries the frame, which then follows the last without waiting.</param>
    /// <param name="period">The seconds since the last frame began to paint.</param>
    /// <param name="lastPaintSeconds">How long the last frame took to paint.</param>
    /// <param name="isKept">
    /// Whether the window still shows the cover's picture after it, until the frames run smoothly, as the start waits for.
    /// </param>
    public RehearsalChance Chance(bool isCovered, bool isHurried, double period, double lastPaintSeconds, bool isKept = false)
    {
        _framesSinceRehearsal++;
        if (isHurried)
        {
            // A frame that rehearsed saves nothing and is charged for its time beyond the pace; one slow for its own reasons,
            // such as loading a scene, costs the start the same at any pace.
            if (_rehearsed)
                _saved -= Math.Max(0, period - FrameSeconds);
            else if (period < FrameSeconds)
                _saved += SplashShare * (FrameSeconds - period);
            return isCovered && _saved > 0 ? RehearsalChance.Now : RehearsalChance.None;
        }

        _saved = 0;
        if (isCovered)
            return _hasShownScreen ? RehearsalChance.ForAWhile : RehearsalChance.None;
        _hasShownScreen = true;
        bool isQuiet = lastPaintSeconds < QuietPaintSeconds && period < QuietPeriodSeconds && !isKept;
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
