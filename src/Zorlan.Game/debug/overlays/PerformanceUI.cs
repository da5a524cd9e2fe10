namespace Zorlan.UI;

/// <summary>The frame rate and the memory in use, in a corner of the screen in debug builds.</summary>
public sealed class PerformanceUI : ScreenPartUI
{
    internal Label _memoryText = null!;
    internal Label _fpsText = null!;
    internal float _updateTime = 0.1f;

    private readonly FrameRateSampler _sampler = new();
    private Routine? _sampling;

    public override bool IsShowAvailable() => InGameDebugUI.IsWanted;

    /// <summary>A part can be shown again while it is on show; the new sequence replaces the running one.</summary>
    protected override void OnShowed()
    {
        base.OnShowed();
        StopRoutine(_sampling);
        _sampling = StartRoutine(_sampler.Run(_updateTime, textsAreDue =>
        {
            if (!textsAreDue)
                return;
            _fpsText.Text = "FPS:{0:0}".Format(_sampler.Fps.CurrentFPS);
            _memoryText.Text = "{0:0.0}mb".Format(GC.GetTotalMemory(false) / 1e6);
        }));
    }
}
