namespace Zorlan.Engine;

/// <summary>Shakes the shot of the virtual camera on its object. The object itself stays still.</summary>
public sealed class CameraNoise : Component
{
    /// <summary>At an amplitude gain of 1: the sway in degrees and the sideways shift in world units.</summary>
    private const float SwayDegrees = 0.5f, Shift = 0.12f;

    /// <summary>Swings a second at a frequency gain of 1.</summary>
    private const float Rate = 14;

    [NotCopied] private float _phase;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    internal void Advance(float delta) => _phase += delta * FrequencyGain * Rate * MathF.Tau;

    internal CameraShot Shake(in CameraShot shot)
    {
        if (AmplitudeGain == 0)
            return shot;

        var sway = new Vector3(Wave(0), Wave(1), Wave(2)) * SwayDegrees;
        return shot with
        {
            Position = shot.Position + Vector3.Transform(new Vector3(Wave(3), Wave(4), 0) * Shift, shot.Rotation),
            Rotation = shot.Rotation * Quaternion.Euler(sway),
        };
    }

    /// <summary>Two sines of unrelated rates look random enough, and use up no random numbers.</summary>
    private float Wave(int channel) => AmplitudeGain
        * (0.65f * MathF.Sin(_phase * (0.83f + 0.11f * channel) + 1.7f * channel)
            + 0.35f * MathF.Sin(_phase * 1.91f + 4.1f * channel));
}
