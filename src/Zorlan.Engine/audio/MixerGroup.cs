namespace Zorlan.Engine;

/// <summary>Sources that are turned down or muffled together.</summary>
public sealed class MixerGroup(string volumeParameter) : Asset
{
    /// <summary>The mixer's parameter that holds this group's volume.</summary>
    public string VolumeParameter => volumeParameter;

    internal Mixer? Mixer { get; set; }
}
