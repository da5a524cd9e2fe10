namespace Zorlan.Content;

/// <summary>One of the interface's colours, in the three shades that give a surface its body.</summary>
public sealed record Tone(Color Light, Color Main, Color Dark)
{
    /// <summary>To go on.</summary>
    public static Tone Green { get; } = Of(0x9BF04E, 0x45C42A, 0x23821F);

    /// <summary>To pay.</summary>
    public static Tone Yellow { get; } = Of(0xFFE85E, 0xFFB21E, 0xC46A0C);

    /// <summary>To watch an advert.</summary>
    public static Tone Violet { get; } = Of(0xD595FF, 0x9B4DF2, 0x5E27B0);

    /// <summary>Everything else, and the player.</summary>
    public static Tone Blue { get; } = Of(0x74D6FF, 0x2F8CFF, 0x1B54BF);

    /// <summary>To close or give up, and the opponent.</summary>
    public static Tone Red { get; } = Of(0xFF9480, 0xFF4B4B, 0xAE1F35);

    /// <summary>Off, locked or taken.</summary>
    public static Tone Grey { get; } = Of(0xD3DCEA, 0x93A1B9, 0x56627D);

    public static Tone Orange { get; } = Of(0xFFC15A, 0xFF8324, 0xB84714);
    public static Tone Teal { get; } = Of(0x7DF5DE, 0x1FC4B5, 0x0F7C86);
    public static Tone Pink { get; } = Of(0xFFA8E6, 0xF456BE, 0xA8238A);

    /// <summary>Quiet surfaces on the deep blue backgrounds.</summary>
    public static Tone Navy { get; } = Of(0x4273DE, 0x2B52BA, 0x1A3283);

    /// <summary>In the order of <see cref="MortalEntityRarity"/>.</summary>
    public static IReadOnlyList<Tone> Rarities { get; } = [Grey, Green, Blue, Violet, Yellow, Pink];

    private static Tone Of(int light, int main, int dark) => new(Color.Hex(light), Color.Hex(main), Color.Hex(dark));
}
