namespace Zorlan.Desktop;

/// <summary>
/// On software OpenGL smooth edges cost about half a frame again, so they are kept only while there is time to spare.
/// </summary>
internal sealed class AntiAliasingGovernor
{
    // Far enough apart that dropping the smoothing never by itself earns it back.
    private const float TooSlowMilliseconds = 16.5f, AmpleMilliseconds = 8.5f;
    private const int FramesToDrop = 20, FramesToRestore = 180;

    private int _evidence;

    public bool IsOn { get; private set; } = true;

    /// <summary>Takes the time that a frame kept the machine busy. A lone hitch, such as a load, changes nothing.</summary>
    public void Observe(float milliseconds)
    {
        var speaksForChange = IsOn ? milliseconds > TooSlowMilliseconds : milliseconds < AmpleMilliseconds;
        _evidence = Math.Max(0, _evidence + (speaksForChange ? 1 : -1));
        if (_evidence >= (IsOn ? FramesToDrop : FramesToRestore))
            (IsOn, _evidence) = (!IsOn, 0);
    }
}
