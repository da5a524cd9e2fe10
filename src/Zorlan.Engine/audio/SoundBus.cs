namespace Zorlan.Engine;

/// <summary>The voices of one mixer group, summed, filtered and turned down together.</summary>
internal sealed class SoundBus(MixerGroup? group)
{
    /// <summary>The share of the way to a new setting that one frame covers.</summary>
    private const float Glide = 0.002f;

    /// <summary>Keeps the filter's state from dying away into numbers so small that they are slow to work with.</summary>
    private static readonly Vector2 Floor = new(1e-12f);

    private Vector2 _wanted = new(float.NaN);
    private Vector2 _gainAndPass;
    private Vector2 _firstPole;
    private Vector2 _secondPole;

    public MixerGroup? Group => group;

    public List<Voice> Voices { get; } = [];

    public void FollowSettings()
    {
        var (gain, cutoff) = group?.Mixer?.Read(group) ?? (1, GroupSetting.Open);
        var wanted = new Vector2(gain, cutoff >= GroupSetting.Open ? 1 : 1 - MathF.Exp(-MathF.Tau * cutoff / Sound.SampleRate));
        if (float.IsNaN(_wanted.X))
            _gainAndPass = wanted;
        _wanted = wanted;

        foreach (var voice in Voices)
            voice.FollowSource();
    }

    public void AddTo(Span<Vector2> mix)
    {
        Span<Vector2> sum = stackalloc Vector2[mix.Length];
        foreach (var voice in Voices)
            voice.AddTo(sum);
        Voices.RemoveAll(static voice => voice.HasEnded);

        for (var i = 0; i < mix.Length; i++)
        {
            _gainAndPass += (_wanted - _gainAndPass) * Glide;
            _firstPole += (sum[i] + Floor - _firstPole) * _gainAndPass.Y;
            _secondPole += (_firstPole - _secondPole) * _gainAndPass.Y;
            mix[i] += _secondPole * _gainAndPass.X;
        }
    }
}
