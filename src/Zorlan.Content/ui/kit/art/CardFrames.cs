/*
 * Draws the frames as SVG, 170 by 216, and keeps each as one shared sprite in a static property.
 * Frame does the work: the tone gives the colours, while the rarity decides whether rays stand
 * behind the portrait and whether the rim is iridescent. ByRarity is indexed by the rarity's
 * number, as Tone.Rarities is, so the enum and that list must keep the same order.
 */
using static Zorlan.Content.KitDrawing;

namespace Zorlan.Content;

/// <summary>The frames of unit cards, with the backdrop that the portrait stands before.</summary>
public static class CardFrames
{
    public const int Width = 170;
    public const int Height = 216;

    /// <summary>
    /// Begins and ends on the same colour. Fade sets the six stops 20% apart, from 0% to 100%.
    /// Static initialisers run from top to bottom, so this is filled before ByRarity calls Frame.
    /// </summary>
    private static readonly Color[] Iridescence =
        [.. new[] { 0xFF8AD8, 0xFFE36B, 0x7DF5B0, 0x62C8FF, 0xC583FF, 0xFF8AD8 }.Select(rgb => Color.Hex(rgb))];

    /// <summary>In the order of <see cref="MortalEntityRarity"/>: grey, green, blue, violet, gold, iridescent.</summary>
    public static IReadOnlyList<Sprite> ByRarity { get; } =
        [.. Enum.GetValues<MortalEntityRarity>().Select(rarity => Frame($"{rarity}Frame", Tone.Rarities[(int)rarity], rarity))];

    /// <summary>For a card that cannot be afforded.</summary>
    public static Sprite Dull { get; } =
        Frame("DullFrame", new Tone(Color.Hex(0x9AA0AC), Color.Hex(0x6A707E), Color.Hex(0x414653)), MortalEntityRarity.Common);

    /// <summary>A white line along the frame's rim.</summary>
    public static Sprite Rim { get; } = Drawn("CardRim", Width, Height, () =>
        """<rect x="8" y="8" width="154" height="200" rx="19" fill="none" stroke="#fff" stroke-width="8"/>""");

    private static Sprite Frame(string name, Tone tone, MortalEntityRarity rarity) => Drawn(name, Width, Height, () =>
    {
        var legendary = rarity == MortalEntityRarity.Legendary;
        var rim = legendary ? Fade("rim", true, Iridescence) : Fade("rim", false, tone.Light.Lighter(0.25f), tone.Main);
        // Ten wedges, 36 degrees apart, about the window's centre: 14 + 142 / 2 = 85 and 14 + 180
        // / 2 = 104. At 140 long they pass the window's corners, about 115 away, so the clip path
        // has to trim them.
        var rays = rarity >= MortalEntityRarity.Rare
            ? $"""<g transform="translate(85 104)" fill="#fff" opacity=".17">{Wedges(10, 140, 21)}</g>"""
            : "";
        // Shared by the clip, the backdrop and the inner line, which keeps the three aligned.
        const string window = """x="14" y="14" width="142" height="180" rx="14" """;
        return $"""
            {rim}<clipPath id="in"><rect {window}/></clipPath>
            <radialGradient id="back" cy=".45" r=".75">
              <stop offset="0" stop-color="{Hex(tone.Light.Lighter(0.35f))}"/><stop offset=".6" stop-color="{Hex(tone.Main)}"/>
              <stop offset="1" stop-color="{Hex(legendary ? Tone.Violet.Dark : tone.Dark)}"/>
            </radialGradient>
            <rect x="2.5" y="2.5" width="165" height="211" rx="24" fill="{Hex(tone.Dark)}" stroke="{Dark}" stroke-width="5"/>
            <rect x="5" y="5" width="160" height="198" rx="21" fill="url(#rim)"/>
            <path d="M24 8.5H146" stroke="#fff" stroke-width="3" stroke-linecap="round" opacity=".75"/>
            <rect {window} fill="url(#back)"/><g clip-path="url(#in)">{rays}</g>
            <rect {window} fill="none" stroke="{Dark}" stroke-width="3" opacity=".7"/>
            """;
    });
}
