using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Zorlan.Desktop;

/// <summary>A system font, ready for shaping.</summary>
/// <param name="Thickening">The stroke, in font sizes, that makes the letters as heavy and round as the interface wants.</param>
internal sealed record Face(SKTypeface Typeface, float Thickening)
{
    public SKShaper Shaper { get; } = new(Typeface);

    /// <summary>The font at the size that text is shaped at.</summary>
    public SKFont Font { get; } = new(Typeface, TextShaper.ShapingSize);
}

/// <summary>
/// Chooses a font for each character: a rounded one where the system has it, and otherwise any that knows it. Safe to ask
/// from several threads at once.
/// </summary>
internal sealed class FontBook
{
    private const float FallbackThickening = 0.018f;

    private static readonly (string Family, float Thickening)[] Preferred =
    [
        ("Quicksand", 0.042f), ("Arial Rounded MT Bold", 0.015f), ("Nunito", 0.03f), ("Comfortaa", 0.05f),
        ("Noto Sans", FallbackThickening), ("Segoe UI", FallbackThickening), ("DejaVu Sans", 0),
    ];

    private readonly List<Face> _preferred = [];
    private readonly Dictionary<string, Face> _fallbacks = [];
    private readonly Dictionary<int, Face> _byCharacter = [];
    private readonly Lock _turn = new();

    public FontBook()
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        foreach (var (family, thickening) in Preferred.Where(font => installed.Contains(font.Family)))
        {
            if (SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface)
                _preferred.Add(new Face(typeface, thickening));
        }
    }

    /// <summary>The font for a character, or null when no font of the system has it.</summary>
    public Face? Find(int character)
    {
        lock (_turn)
        {
            if (_byCharacter.TryGetValue(character, out var known))
                return known;
            var face = _preferred.Concat(_fallbacks.Values).FirstOrDefault(face => face.Font.ContainsGlyph(character))
                ?? AddFallback(character)
                ?? _preferred.FirstOrDefault();
            return face is null ? null : _byCharacter[character] = face;
        }
    }

    private Face? AddFallback(int character)
    {
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, character) is not { } typeface)
            return null;
        float thickening = typeface.IsBold ? FallbackThickening : 2 * FallbackThickening;
        return _fallbacks[typeface.FamilyName] = new Face(typeface, thickening);
    }
}
