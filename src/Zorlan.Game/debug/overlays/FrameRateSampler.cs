/// <summary>Measures the frame rate for the debug displays.</summary>
internal sealed class FrameRateSampler
{
    private const int SamplesBeforeTexts = 5;

    private float _updateTimer;

    public FPSDebugUI.FPS Fps { get; } = new();

    /// <summary>Takes a sample at the end of every frame, and tells whether it is time to rewrite the texts.</summary>
    public IEnumerator<Wait> Run(float textInterval, Action<bool> onSample)
    {
        var sum = 0f;
        for (var samples = 1; ; samples++)
        {
            yield return Wait.EndOfFrame;
            Fps.Record(Maths.Clamp(1 / Time.RealDelta, 0f, int.MaxValue));
            sum += Fps.CurrentFPS;
            Fps.AverageFPS = sum / samples;

            var textsAreDue = samples >= SamplesBeforeTexts && Time.RealNow > _updateTimer + textInterval;
            if (textsAreDue)
                _updateTimer = Time.RealNow;
            onSample(textsAreDue);
        }
    }
}
