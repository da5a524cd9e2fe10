namespace Zorlan.Engine;

/// <summary>A named mood of a mixer. Groups that it does not list are at full volume and unfiltered.</summary>
public sealed record MixerSnapshot(string Name, params GroupSetting[] Settings)
{
    internal GroupSetting For(MixerGroup group)
    {
        foreach (var setting in Settings)
        {
            if (setting.Group == group)
                return setting;
        }

        return new GroupSetting(group);
    }
}

/// <param name="Cutoff">Of the low-pass, in hertz.</param>
public readonly record struct GroupSetting(MixerGroup Group, float Decibels = 0, float Cutoff = GroupSetting.Open)
{
    public const float Open = 20000;
}
