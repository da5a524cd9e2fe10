namespace Zorlan.Engine;

/// <summary>The properties that the host's shaders read. A renderer's property block wins over its material.</summary>
public static class ShaderNames
{
    /// <summary>Multiplies every colour of the mesh.</summary>
    public const string BaseColor = "_BaseColor";

    /// <summary>Multiplies the colours of the vertices that have an army weight.</summary>
    public const string ArmyColor = "_ArmyColor";

    /// <summary>The light that the whole surface gives off, strongest at its outline.</summary>
    public const string GlowColor = "_GlowColor";

    /// <summary>The colour of a sky at the bottom of the picture.</summary>
    public const string HorizonColor = "_HorizonColor";

    /// <summary>From 0 to 1, the flash of a hit.</summary>
    public const string DamageLerp = "_DamageLerp";

    /// <summary>From 0 to 1, the greyness of the dead.</summary>
    public const string DieLerp = "_DieLerp";

    /// <summary>The height above a renderer's position up to which it is solid; the rest is a ghost.</summary>
    public const string BuildHigh = "_BuildHigh";

    /// <summary>From 0 to 1, the share of a world sprite that is drawn, clockwise from its top.</summary>
    public const string Progress = "_Progress";

    /// <summary>A picture that multiplies a lit surface, laid on it from above and repeated.</summary>
    public const string Pattern = "_Pattern";

    /// <summary>The world units that one repeat of the pattern covers.</summary>
    public const string PatternSize = "_PatternSize";
}
