namespace Zorlan.Tweens;

/// <summary>Where the tweens of one tweenable run, and on which clock they start out.</summary>
public class TweenableData(Component host)
{
    public Component Host { get; } = host;
    public UpdateType UpdateType { get; set; } = UpdateType.Normal;
}
