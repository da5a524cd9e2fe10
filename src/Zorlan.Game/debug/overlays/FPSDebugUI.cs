/// <summary>The debug panel's detailed display of frame rate, frame times and memory, with graphs.</summary>
public sealed class FPSDebugUI : Component
{
    private const int LINES_POINTS_COUNT = 75;
    private const float PoorFrameRate = 20;
    private const float GoodFrameRate = 50;
    private const double Megabyte = 1e6;

    internal Gradient _colorGradient = new();
    internal bool _updateAlways = true;
    internal float _updateTime = 0.1f;
    internal UILineRenderer _fpsLine = null!;
    internal UILineRenderer _cpuLine = null!;
    internal UILineRenderer _gpuLine = null!;

    // As authored, each of the first four holds the format of its figures.
    internal Label _fpsText = null!;
    internal Label _cpuText = null!;
    internal Label _gpuText = null!;
    internal Label _memoryText = null!;
    internal Label _consoleText = null!;

    private readonly FrameRateSampler _sampler = new();
    private readonly FPS _cpuTime = new();
    private readonly FPS _gpuTime = new();
    private readonly List<float> _fpsValues = EmptyHistory();
    private readonly List<float> _cpuValues = EmptyHistory();
    private readonly List<float> _gpuValues = EmptyHistory();
    private string _fpsTemplate = "";
    private string _cpuTemplate = "";
    private string _gpuTemplate = "";
    private string _memoryTemplate = "";

    protected override void OnCreated()
    {
        (_fpsTemplate, _cpuTemplate, _gpuTemplate, _memoryTemplate) =
            (_fpsText.Text, _cpuText.Text, _gpuText.Text, _memoryText.Text);
        // The labels may be cleared only after their texts are saved as templates, or the formats
        // would be lost.
        _fpsText.Text = _cpuText.Text = _gpuText.Text = _memoryText.Text = "";
        Debug.OnLog += ShowMessage;
        Debug.OnError += ShowMessage;
        Debug.OnException += ShowMessage;
        Debug.OnWarning += ShowMessage;
    }

    /// <summary>
    /// The interval is passed when the routine starts, so a later change to _updateTime counts only
    /// from the next enabling.
    /// </summary>
    protected override void OnEnabled() => StartRoutine(_sampler.Run(_updateTime, OnSample));

    /// <summary>
    /// The history starts full, so that Append can drop the oldest value for each new one and the
    /// graph keeps 75 points throughout.
    /// </summary>
    private static List<float> EmptyHistory() => [.. Enumerable.Repeat(float.Epsilon, LINES_POINTS_COUNT)];

    private static void Append(List<float> history, FPS figures)
    {
        history.RemoveAt(0);
        history.Add(figures.CurrentFPS);
    }

    private static void UpdateLine(UILineRenderer line, List<float> history, FPS figures)
    {
        // The extremes cover all samples recorded so far, not just the 75 kept, so the scale can
        // widen but never narrows.
        var range = figures.MaxFPS - figures.MinFPS;
        // Both axes are scaled around zero, starting from -1. With a minimum of 20 and a maximum
        // of 60, a value of 50 lands at -1 + 2 * 30 / 40 = 0.5. While all samples are equal the
        // range is zero, and the line lies flat at 0 instead of dividing by it.
        line.SetPoints([.. history.Select((value, i) =>
            new Vector2(-1 + 2f * i / history.Count, range > 0 ? -1 + 2 * (value - figures.MinFPS) / range : 0))]);
    }

    /// <summary>
    /// All four kinds of message share this label, so a new one replaces the last.
    /// </summary>
    private void ShowMessage(string message) => _consoleText.Text = message;

    private void OnSample(bool textsAreDue)
    {
        _cpuTime.Record(Rendering.Timings.Frame);
        _gpuTime.Record(Rendering.Timings.Drawing);
        // With _updateAlways on, the graphs cover the last 75 samples, one a frame. With it off, a
        // point is added only when the texts are due, so at 0.1 seconds they span at least 7.5
        // seconds. Either way the lines are redrawn only with the texts.
        if (_updateAlways || textsAreDue)
            UpdateValues();
        if (!textsAreDue)
            return;
        UpdateLines();
        UpdateText();
    }

    private void UpdateValues()
    {
        Append(_fpsValues, _sampler.Fps);
        Append(_cpuValues, _cpuTime);
        Append(_gpuValues, _gpuTime);
    }

    private void UpdateLines()
    {
        UpdateLine(_fpsLine, _fpsValues, _sampler.Fps);
        UpdateLine(_cpuLine, _cpuValues, _cpuTime);
        UpdateLine(_gpuLine, _gpuValues, _gpuTime);
    }

    private void UpdateText()
    {
        var fps = _sampler.Fps;
        // A rate of 20 gives 0, 35 gives 0.5 and 50 gives 1; other rates can fall outside 0 to 1.
        var color = _colorGradient.Evaluate((fps.CurrentFPS - PoorFrameRate) / (GoodFrameRate - PoorFrameRate));
        _fpsText.Text = _fpsTemplate.Format(Whole(fps.AverageFPS), Whole(fps.CurrentFPS), Whole(fps.MinFPS), Whole(fps.MaxFPS),
            color.ToHexWithAlpha());
        _cpuText.Text = _cpuTemplate.Format("{0:0.00}".Format(_cpuTime.CurrentFPS));
        _gpuText.Text = _gpuTemplate.Format("{0:0.00}".Format(_gpuTime.CurrentFPS));

        var allocated = GC.GetTotalMemory(false);
        // The committed size dates from the last garbage collection and can lag behind the
        // allocated size; taking the larger keeps the difference below from going negative.
        var reserved = Math.Max(GC.GetGCMemoryInfo().TotalCommittedBytes, allocated);
        _memoryText.Text = _memoryTemplate.Format(Megabytes(allocated), Megabytes(reserved), Megabytes(reserved - allocated));

        static string Whole(float value) => "{0:0}".Format(value);

        static string Megabytes(long bytes) => "{0:0.0}".Format(bytes / Megabyte);
    }

    /// <summary>The latest and the extreme samples of a frame rate or of a time in milliseconds.</summary>
    public sealed class FPS
    {
        public float CurrentFPS;
        /// <summary>
        /// Record leaves this alone: the sampler sets it for the frame rate, and it stays 0 for the
        /// two times.
        /// </summary>
        public float AverageFPS;
        /// <summary>
        /// The extremes start reversed, so the first sample replaces both.
        /// </summary>
        public float MinFPS = float.MaxValue;
        public float MaxFPS = float.MinValue;

        public void Record(float sample) =>
            (CurrentFPS, MinFPS, MaxFPS) = (sample, MathF.Min(sample, MinFPS), MathF.Max(sample, MaxFPS));
    }
}
