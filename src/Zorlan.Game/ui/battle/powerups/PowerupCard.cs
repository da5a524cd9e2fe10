namespace Zorlan.UI;

/// <summary>One powerup on offer.</summary>
public sealed class PowerupCard : UIElement
{
    /// <summary>The powerup's class.</summary>
    public Type Powerup { get; private set; } = null!;

    /// <summary>The powerup is given for free, to introduce it.</summary>
    public bool IsTutorial { get; private set; }

    public void Init(Type powerup, bool isTutorial) => (Powerup, IsTutorial) = (powerup, isTutorial);
}
