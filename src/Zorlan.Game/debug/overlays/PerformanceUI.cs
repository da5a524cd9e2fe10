namespace Zorlan.UI;

/// <summary>The frame rate and the memory in use, in a corner of the screen in debug builds.</summary>
public sealed class PerformanceUI : ScreenPartUI
{
    internal Label _memoryText = null!;
    internal Label _fpsText = null!;
    internal float _updateTime = 0.1f;

    private readonly FrameRateSampler _sampler = new();

    public override bool IsShowAvailable() => InGameDebugUI.IsWanted;

    protected override void OnShowed()
    {
        base.OnShowed();
        StartRoutine(_sampler.Run(_updateTime, textsAreDue =>
        {
            if (!textsAreDue)
                return;
            _fpsText.Text = "FPS:{0:0}".Format(_sampler.Fps.CurrentFPS);
            _memoryText.Text = "{0:0.0}mb".Format(GC.GetTotalMemory(false) / 1e6);
        }));
    }
}
