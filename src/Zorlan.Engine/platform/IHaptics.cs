namespace Zorlan.Engine;

/// <summary>A vibration motor. A host without one provides none.</summary>
public interface IHaptics
{
    void PlayConstant(float amplitude, float frequency, float seconds);

    /// <summary>One short pulse.</summary>
    void PlayEmphasis(float amplitude, float frequency);

    void Stop();
}
