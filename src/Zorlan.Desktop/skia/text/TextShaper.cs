using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>Glyphs of one font and format, placed at font size 1 from the start of their line.</summary>
internal sealed record GlyphRun(Face Face, TextSpan Span, ushort[] Glyphs, SKPoint[] Positions);

/// <summary>
/// Turns a line of text into glyphs, splitting it wherever the font, the format or the direction changes. Several threads
/// may shape at once: each shaping has a buffer of its own, and a shaper's font does not change once it is made.
/// </summary>
internal static class TextShaper
{
    public const float ShapingSize = 512;

    /// <summary>What a bold span adds to the stroke of its letters, in font sizes.</summary>
    public const float BoldThickening = 0.022f;

    // Thickened letters would touch without some more room. Joined scripts come later in Unicode and get none.
    private const float SpacingPerThickening = 0.55f;
    private const int FirstJoinedCharacter = 0x0590;

    private static readonly FontBook Fonts = new();

    /// <summary>Shapes the characters from start to end, and gives the runs from left to right with their total width.</summary>
    public static (List<GlyphRun> Runs, float Width) Shape(string text, int start, int end, IReadOnlyList<TextSpan> spans)
    {
        var pieces = Split(text, start, end, spans);
        TextDirection.Reorder(pieces, piece => piece.Level);
        float x = 0;
        return (pieces.ConvertAll(piece => ShapePiece(text, piece, ref x)), x);
    }

    private static List<Piece> Split(string text, int start, int end, IReadOnlyList<TextSpan> spans)
    {
        int[] levels = TextDirection.Levels(text.AsSpan(start, end - start), TextDirection.StartsRightToLeft(text));
        var pieces = new List<Piece>();
        for (int i = start, span = 0, length; i < end; i += length)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out var rune, out length);
            while (spans[span].End <= i)
                span++;
            if (Rune.IsControl(rune) || Fonts.Find(rune.Value) is not { } face)
                continue;
            var piece = new Piece(i, i + length, face, spans[span], levels[i - start]);
            if (pieces is [.., var last] && last with { Start = i, End = i + length } == piece && last.End == i)
                pieces[^1] = last with { End = piece.End };
            else
                pieces.Add(piece);
        }
        return pieces;
    }

    private static GlyphRun ShapePiece(string text, Piece piece, ref float x)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, piece.Start, piece.End - piece.Start);
        buffer.Direction = piece.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var shaped = piece.Face.Shaper.Shape(buffer, piece.Face.Font);

        float scale = piece.Span.Scale;
        float thickening = piece.Face.Thickening + (piece.Span.Bold ? BoldThickening : 0);
        float spacing = text[piece.Start] < FirstJoinedCharacter ? thickening * SpacingPerThickening : 0;
        var positions = new SKPoint[shaped.Points.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var point = shaped.Points[i];
            positions[i] = new SKPoint(x + (point.X / ShapingSize + (i + 0.5f) * spacing) * scale, point.Y / ShapingSize * scale);
        }
        x += (shaped.Width / ShapingSize + positions.Length * spacing) * scale;
        return new GlyphRun(piece.Face, piece.Span, Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), positions);
    }

    private readonly record struct Piece(int Start, int End, Face Face, TextSpan Span, int Level);
}
