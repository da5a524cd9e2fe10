namespace Zorlan.Tutorial;

/// <summary>A hint on the battlefield that is shown once in the life of a save.</summary>
public abstract class TipBase : Entity
{
    /// <summary>Saves hold these numbers.</summary>
    public enum TipType
    {
        NeutralUnit = 0,
        NeutralEnergy = 1,
    }

    internal TipType _tipType;
}
