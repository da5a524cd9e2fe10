namespace Zorlan.UI;

/// <summary>One powerup on offer.</summary>
public sealed class PowerupCard : UIElement
{
    /// <summary>The powerup's class.</summary>
    public Type Powerup { get; private set; } = null!;

    public void Init(Type powerup) => Powerup = powerup;
}
