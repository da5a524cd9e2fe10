/*
 * Holds the small pictures of the kit as SVG sprites. Those that need no tone are static
 * properties, made once; those that take a tone go through Once, which keeps one sprite for each
 * pair of name and tone in Toned. Stroked and Tail are the shared recipes for outlined strokes and
 * for the tails of paper bubbles, and KitDrawing wraps the markup into a sprite.
 */
using System.Collections.Concurrent;
using static Zorlan.Content.KitDrawing;

namespace Zorlan.Content;

/// <summary>The pictures that the kit's surfaces and lights are made of. The white ones are there to be tinted.</summary>
public static class Chrome
{
    /// <summary>
    /// Tone is a record, so two tones with equal colours find the same entry.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Name, Tone Tone), Sprite> Toned = [];

    public static Sprite Tick { get; } = Stroked("Tick", "M21 52L42 72L79 29", 17);

    /// <summary>
    /// Three quarters of a circle of radius 31, clockwise from the top round to the left. The gap
    /// is what makes its turning visible.
    /// </summary>
    public static Sprite Spinner { get; } = Stroked("Spinner", "M50 19A31 31 0 1 1 19 50", 13);

    public static Sprite Shine { get; } = Drawn("Shine", 100, 100, () =>
        """<path d="M36 0H76L40 100H0ZM86 0H100L64 100H50Z" fill="#fff" opacity=".5"/>""");

    /// <summary>
    /// The stroke reaches 42 + 7 = 49 from the centre, just inside the picture's 50.
    /// </summary>
    public static Sprite Ring { get; } = Drawn("Ring", 100, 100, () =>
        """<circle cx="50" cy="50" r="42" fill="none" stroke="#fff" stroke-width="14"/>""");

    /// <summary>Points down from a paper surface. Its top lies over the surface's edge and opens it.</summary>
    public static Sprite TailDown { get; } = Tail("TailDown", Surfaces.Paper.Lip, Surfaces.Paper.Bottom ?? Color.White);

    /// <summary>The same for the upper edge, once it is turned over.</summary>
    public static Sprite TailUp { get; } = Tail("TailUp", Surfaces.Paper.Top, Surfaces.Paper.Top);

    /// <summary>A seamless tile of shields, swords, crowns and towers.</summary>
    public static Sprite Pattern { get; } = Drawn("Pattern", 300, 300, () => """
        <g fill="#fff">
          <path transform="translate(75 75) rotate(-15)" d="M0 -40Q18 -29 34 -30Q38 20 0 42Q-38 20 -34 -30Q-18 -29 0 -40Z"/>
          <path transform="translate(225 75) rotate(35)" d="M0 -52L11 -38V16H24V27H6V46H-6V27H-24V16H-11V-38Z"/>
          <path transform="translate(225 225) rotate(-12)" d="M-38 -22L-17 -3L0 -32L17 -3L38 -22L31 28H-31Z"/>
          <path transform="translate(75 225) rotate(12)" fill-rule="evenodd"
            d="M-30 -38H-16V-27H-7V-38H7V-27H16V-38H30V-14L22 -8L26 38H-26L-22 -8L-30 -14ZM-9 38V16A9 9 0 0 1 9 16V38Z"/>
          <circle cx="150" cy="150" r="7"/><circle cx="0" cy="150" r="7"/><circle cx="300" cy="150" r="7"/>
          <circle cx="150" cy="0" r="7"/><circle cx="150" cy="300" r="7"/>
        </g>
        """);

    /// <summary>
    /// The side borders of 120 clear the tails and folds, which end at x 100 plus half a stroke, so
    /// stretching the middle leaves their shape alone.
    /// </summary>
    public static Sprite Ribbon(Tone tone) => Once("Ribbon", tone, () => Drawn("Ribbon", 320, 150, () =>
    {
        // The left tail with its darker fold. It is used twice, the second time mirrored by x to
        // 320 - x, so the tip at 8 lands on 312.
        var end = $"""
            <path d="M100 42H8L34 90L8 140H100Z" fill="url(#tail)" stroke="{Dark}" stroke-width="6" stroke-linejoin="round"/>
            <path d="M62 116L100 140V110Z" fill="{Hex(tone.Dark.Darker(0.35f))}" stroke="{Dark}" stroke-width="6"
              stroke-linejoin="round"/>
            """;
        // The tails come first so that the band covers their inner ends. The lit band stops at y
        // 107 and the dark one beneath it at 120, which leaves a lip of 13.
        return $"""
            {Fade("band", false, tone.Light, tone.Main)}{Fade("tail", false, tone.Main, tone.Dark)}
            {end}<g transform="translate(320 0) scale(-1 1)">{end}</g>
            <rect x="58" y="6" width="204" height="114" rx="16" fill="{Hex(tone.Dark)}" stroke="{Dark}" stroke-width="6"/>
            <rect x="61" y="9" width="198" height="98" rx="13" fill="url(#band)"/>
            <rect x="72" y="16" width="176" height="7" rx="3.5" fill="#fff" opacity=".55"/>
            """;
    }, new Vector4(120, 0, 120, 0)));

    /// <summary>
    /// The side borders of 16 are wider than the corner radius of 10, so the corners stay round at
    /// any length.
    /// </summary>
    public static Sprite BarFill(Tone tone) => Once("BarFill", tone, () => Drawn("BarFill", 96, 36, () => $"""
        {Fade("g", false, tone.Light, tone.Main)}
        <rect width="96" height="36" rx="10" fill="url(#g)"/>
        <rect x="6" y="4" width="84" height="11" rx="5" fill="#fff" opacity=".35"/>
        """, new Vector4(16, 0, 16, 0)));

    /// <summary>A coloured light with beams, for a place where the game picks the glow by its picture.</summary>
    public static Sprite Halo(Tone tone) => Once("Halo", tone, () => Drawn("Halo", 200, 200, () =>
    {
        // Ten beams 36 degrees apart make a full turn. Each is 28 wide at its outer end.
        var beams = Enumerable.Range(0, 10).Select(beam =>
            $"""<path d="M100 100L86 0H114Z" transform="rotate({beam * 36} 100 100)" fill="url(#light)"/>""");
        // The gradient is measured in the picture's own units, so the disc and all the beams fade
        // from the same centre. With the default units each shape would stretch it over its own
        // bounds.
        return $"""
            <radialGradient id="light" gradientUnits="userSpaceOnUse" cx="100" cy="100" r="100">
              <stop offset=".2" stop-color="{Hex(tone.Light.Lighter(0.5f))}"/>
              <stop offset="1" stop-color="{Hex(tone.Light)}" stop-opacity="0"/>
            </radialGradient>
            <circle cx="100" cy="100" r="100" fill="url(#light)" opacity=".45"/>{string.Concat(beams)}
            """;
    }));

    /// <summary>
    /// Three layers, each covering part of the one before: outline, rim, face. The outline is an
    /// open path, so no dark line crosses the top, where the face runs up over the surface's edge.
    /// The tips lie at 47, 43.5 and 32, which leaves the rim thickest at the point.
    /// </summary>
    private static Sprite Tail(string name, Color rim, Color face) => Drawn(name, 72, 52, () => $"""
        <path d="M6 15.5L36 47L66 15.5" fill="none" stroke="{Dark}" stroke-width="5" stroke-linejoin="round"/>
        <path d="M4 10H68L36 43.5Z" fill="{Hex(rim)}"/>
        <path d="M7 2H65L36 32Z" fill="{Hex(face)}"/>
        """);

    /// <summary>
    /// Draws the path twice, the dark one 13 wider, so an edge of 6.5 shows on each side of the
    /// white. A width of 17 lies on a dark stroke of 30.
    /// </summary>
    private static Sprite Stroked(string name, string path, int width) => Drawn(name, 100, 100, () => $"""
        <g fill="none" stroke-linecap="round" stroke-linejoin="round">
          <path d="{path}" stroke="{Dark}" stroke-width="{width + 13}"/>
          <path d="{path}" stroke="#fff" stroke-width="{width}"/>
        </g>
        """);

    /// <summary>
    /// The name must differ for each kind of picture, or one would be returned for another. Calls
    /// at the same moment may both draw, but all receive the one sprite that was stored.
    /// </summary>
    private static Sprite Once(string name, Tone tone, Func<Sprite> draw) => Toned.GetOrAdd((name, tone), _ => draw());
}
