/// <summary>Measures the frame rate for the debug displays.</summary>
internal sealed class FrameRateSampler
{
    private const int SamplesBeforeTexts = 5;

    private readonly FPSDebugUI.FPS _fps = new();
    private int _itteration;
    private float _framesCount;
    private float _updateTimer;

    /// <summary>The average covers the running sequence; the extremes go on from earlier ones.</summary>
    public FPSDebugUI.FPS Fps => _fps;

    /// <summary>Takes a sample at the end of every frame, and tells whether it is time to rewrite the texts.</summary>
    public IEnumerator<Wait> Run(float textInterval, Action<bool> onSample)
    {
        (_itteration, _framesCount) = (1, 0);
        while (true)
        {
            yield return Wait.EndOfFrame;
            _fps.Record(Maths.Clamp(1 / Time.RealDelta, 0f, int.MaxValue));
            _framesCount += _fps.CurrentFPS;
            _fps.AverageFPS = _framesCount / _itteration++;

            var textsAreDue = _itteration > SamplesBeforeTexts && Time.RealNow > _updateTimer + textInterval;
            if (textsAreDue)
                _updateTimer = Time.RealNow;
            onSample(textsAreDue);
        }
    }
}
