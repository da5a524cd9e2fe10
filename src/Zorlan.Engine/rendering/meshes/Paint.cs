namespace Zorlan.Engine;

/// <summary>What a surface of a mesh looks like.</summary>
/// <param name="Color">Its own colour.</param>
/// <param name="Army">How far the material's army colour multiplies it: white at 1 shows the pure army colour.</param>
/// <param name="Glow">How far it shines by itself, whatever the light.</param>
/// <param name="Gloss">The strength of the sun's highlight: 0 for cloth, 1 for polished metal.</param>
public readonly record struct Paint(Color Color, float Army = 0, float Glow = 0, float Gloss = 0)
{
    private const float FootShade = 0.2f;

    /// <summary>The colour at the bottom of a shape. Unless given, a darker <see cref="Color"/>.</summary>
    public Color? Foot { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>The army's colour, darker for a brightness below 1.</summary>
    public static Paint OfArmy(float brightness = 1) => new(new Color(brightness, brightness, brightness), Army: 1);

    /// <summary>The paint part of the way up a shape, from 0 at its bottom to 1 at its top.</summary>
    public Paint AtHeight(float height) => this with { Color = Color.Lerp(Foot ?? Color.Darker(FootShade), Color, height) };
}
