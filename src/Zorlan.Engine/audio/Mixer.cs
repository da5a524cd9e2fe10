namespace Zorlan.Engine;

/// <summary>
/// Groups under one master volume, and snapshots to move between. Parameters are volumes in decibels, 0 until set.
/// </summary>
public sealed class Mixer : Asset
{
    private readonly string _masterParameter;
    private readonly MixerSnapshot[] _snapshots;
    private readonly Dictionary<string, float> _parameters;
    private readonly Dictionary<MixerGroup, GroupSetting> _origins;
    private float _transitionStart;
    private float _transitionTime;

    /// <param name="snapshots">The first is active at the start.</param>
    public Mixer(string masterParameter, MixerGroup[] groups, params MixerSnapshot[] snapshots)
    {
        (_masterParameter, _snapshots) = (masterParameter, snapshots);
        Snapshot = snapshots.FirstOrDefault() ?? new MixerSnapshot("");
        _parameters = groups.Select(group => group.VolumeParameter).Append(masterParameter).ToDictionary(name => name, _ => 0f);
        _origins = groups.ToDictionary(group => group, Snapshot.For);
        foreach (var group in groups)
            group.Mixer = this;
    }

    /// <summary>The snapshot that the mixer is at, or on its way to.</summary>
    public MixerSnapshot Snapshot { get; private set; }

    /// <summary>A name that the mixer lacks does nothing.</summary>
    public void SetParameter(string name, float decibels)
    {
        if (_parameters.ContainsKey(name))
            _parameters[name] = decibels;
    }

    /// <summary>Blends over real seconds, from wherever the mixer is. A name that it lacks does nothing.</summary>
    public void TransitionTo(string snapshot, float seconds)
    {
        if (Array.Find(_snapshots, candidate => candidate.Name == snapshot) is not { } target)
            return;

        foreach (var group in _origins.Keys.ToArray())
            _origins[group] = Blended(group);
        (Snapshot, _transitionStart, _transitionTime) = (target, Time.RealNow, seconds);
    }

    internal (float Gain, float Cutoff) Read(MixerGroup group)
    {
        var setting = Blended(group);
        var decibels = setting.Decibels + _parameters[group.VolumeParameter] + _parameters[_masterParameter];
        return (MathF.Pow(10, decibels / 20), setting.Cutoff);
    }

    // The cut-off moves by octaves, which is how the ear hears it.
    private GroupSetting Blended(MixerGroup group)
    {
        var (from, to) = (_origins[group], Snapshot.For(group));
        var share = _transitionTime > 0 ? Maths.Clamp01((Time.RealNow - _transitionStart) / _transitionTime) : 1;
        return share >= 1 ? to : new(
            group, Maths.Lerp(from.Decibels, to.Decibels, share), from.Cutoff * MathF.Pow(to.Cutoff / from.Cutoff, share));
    }
}
