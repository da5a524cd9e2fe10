namespace Zorlan.Engine;

/// <summary>Where sound goes. A host without one leaves the game silent, and no clip is ever synthesised.</summary>
public interface ISoundDevice
{
    /// <summary>From now on the device pulls its frames from the output, on any thread.</summary>
    void Start(SoundOutput output);
}
