namespace Zorlan.Engine;

/// <summary>Covers its rect with its colour, except for a soft round hole that two shader globals place on the screen.</summary>
public sealed class HoleShade : Graphic
{
    /// <summary>The global with the hole's centre, as fractions of the screen from the left and from the top.</summary>
    public const string PositionGlobal = "TutorialMaskTargetScreenPosition";

    /// <summary>The global with the hole's size: 0 is no hole, and <see cref="OpenSize"/> leaves nothing dark.</summary>
    public const string SizeGlobal = "TutorialMaskTargetScreenSize";

    public const float OpenSize = 10;

    /// <summary>The hole's radius in canvas units at size 1.</summary>
    public const float UnitRadius = 480;

    public HoleShade() => Color = new Color(0.02f, 0.03f, 0.1f, 0.75f);
}
