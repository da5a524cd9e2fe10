/*
 * Turns a Drawing into SVG text in three passes: leading backdrop marks, then one wide dark stroke
 * under the Solid and Rope marks, then the remaining marks in full paint. Painted builds a mark's
 * content in its own coordinates, and Place wraps that in the mark's transform and appends it to
 * the body. Gradients and clip paths are gathered on the way by Define, so the definitions are
 * complete only after the last mark is placed. A new writer serves each call of Write, which keeps
 * the buffers and the id counter from mixing between pictures.
 */
using System.Text;
using static System.FormattableString;

namespace Zorlan.Content;

/// <summary>Writes a drawing out in the game's one picture style: a thick outline, two-tone shading and a lit edge.</summary>
internal sealed class SvgWriter
{
    private const float SilhouetteWidth = 10;
    private const float InnerOutlineWidth = 3.6f;

    private static readonly Color Outline = Color.Hex(Paints.Outline);
    private static readonly Color ShadeTint = new(0.78f, 0.66f, 0.82f);

    private readonly StringBuilder _definitions = new();
    private readonly StringBuilder _body = new();
    /// <summary>
    /// Restarts at 0 for each picture, so ids such as d0 are unique within one SVG only.
    /// </summary>
    private int _ids;

    public static string Write(Drawing drawing, int width, int height)
    {
        var writer = new SvgWriter();
        foreach (var mark in drawing.Marks.TakeWhile(IsBackdrop))
            writer.Place(mark, writer.Painted(mark));
        // All silhouettes go down before any of these shapes is painted, so touching parts share
        // one outer outline instead of cutting into each other. Half of the stroke lies outside
        // the path: an unscaled Solid shows a rim of 5. Marks with a Window get no silhouette.
        foreach (var mark in drawing.Marks.Where(mark => mark is { Kind: MarkKind.Solid or MarkKind.Rope, Window: null }))
            writer.Place(mark, Stroke(mark.Path, Outline, mark.Width + SilhouetteWidth * Weight(mark)));
        // SkipWhile takes up exactly where TakeWhile stopped, so no mark is painted twice. A Flat
        // or Haze after the first other mark belongs here and lies on top.
        foreach (var mark in drawing.Marks.SkipWhile(IsBackdrop))
            writer.Place(mark, writer.Painted(mark));

        // The size is twice the view box, so the drawing's coordinates stay as they are while the
        // picture comes out at double scale.
        return Invariant($"""<svg xmlns="http://www.w3.org/2000/svg" width="{2 * width}" height="{2 * height}" """)
            + Invariant($"""viewBox="0 0 {width} {height}"><defs>{writer._definitions}</defs>""")
            + $"""<g stroke-linejoin="round" stroke-linecap="round">{writer._body}</g></svg>""";
    }

    /// <summary>Such marks at the start of a drawing go under the silhouette.</summary>
    private static bool IsBackdrop(Mark mark) => mark.Kind is MarkKind.Haze or MarkKind.Flat;

    /// <summary>Outlines thin out more slowly than the shapes they surround, so small details keep their edge.</summary>
    private static float Weight(Mark mark) => MathF.Pow(MathF.Abs(mark.Placement.GetDeterminant()), -0.35f);

    private static string Fill(string path, string paint, float alpha = 1) =>
        Invariant($"""<path d="{path}" fill="{paint}" fill-opacity="{alpha}"/>""");

    private static string Stroke(string path, Color color, float width) =>
        Invariant($"""<path d="{path}" fill="none" stroke="{Css(color)}" stroke-opacity="{color.A}" stroke-width="{width}"/>""");

    /// <summary>
    /// Shifts by an offset in the finished picture, so the light falls the same way on turned and mirrored marks.
    /// </summary>
    private static string Shifted(Mark mark, float x, float y, string content)
    {
        // The offset is given in picture space but written inside the mark's transform, so it has
        // to go through the inverse first. Dividing by the weight makes it shrink along with small
        // marks.
        Matrix3x2.Invert(mark.Placement, out var inverse);
        var offset = Vector2.TransformNormal(new Vector2(x, y), inverse) / Weight(mark);
        return Invariant($"""<g transform="translate({offset.X:0.##} {offset.Y:0.##})">{content}</g>""");
    }

    private static string Css(Color color) => "#" + color.ToHex();

    /// <summary>
    /// Strokes of a Rope are stacked from widest to narrowest. With width 10 and no scaling, the
    /// lit strand is 7 wide and moves by about 1.4, so it stays within the shaded one. Haze is the
    /// case that falls through to the last arm.
    /// </summary>
    private string Painted(Mark mark) => mark.Kind switch
    {
        MarkKind.Solid => Shaded(mark) + Stroke(mark.Path, Outline, InnerOutlineWidth * Weight(mark)),
        MarkKind.Flat => Fill(mark.Path, Css(mark.Color), mark.Color.A),
        MarkKind.Line => Stroke(mark.Path, mark.Color, mark.Width),
        MarkKind.Rope => Stroke(mark.Path, Outline, mark.Width + 2 * InnerOutlineWidth * Weight(mark))
            + Stroke(mark.Path, mark.Color * ShadeTint, mark.Width)
            + Shifted(mark, -0.06f * mark.Width, -0.13f * mark.Width, Stroke(mark.Path, mark.Color, 0.7f * mark.Width)),
        _ => Fill(mark.Path, Define("radialGradient", "", Stop(0, mark.Color) + Stop(1, mark.Color.WithAlpha(0)))),
    };

    /// <summary>
    /// The whole shape is filled with the shaded colour, then covered by a lit copy moved up and to
    /// the left, which leaves shade at the lower right. The pale stroke moves down so that it shows
    /// inside the upper edge. Clipping cuts off whatever the two shifts push past the path.
    /// </summary>
    private string Shaded(Mark mark)
    {
        var daylight =
            Define("linearGradient", """x2="0" y2="1" """, Stop(0, mark.Color.Lighter(0.22f)) + Stop(0.7f, mark.Color));
        var lit = Shifted(mark, -2, -6, Fill(mark.Path, daylight));
        var edge = Shifted(mark, 0, 2.5f, Stroke(mark.Path, Color.White.WithAlpha(0.4f), InnerOutlineWidth * Weight(mark)));
        return Clipped(mark.Path, Fill(mark.Path, Css(mark.Color * ShadeTint)) + lit + edge);
    }

    private static string Stop(float offset, Color color) =>
        Invariant($"""<stop offset="{offset}" stop-color="{Css(color)}" stop-opacity="{color.A}"/>""");

    private string Clipped(string path, string content) =>
        $"""<g clip-path="{Define("clipPath", "", $"""<path d="{path}"/>""")}">{content}</g>""";

    /// <summary>
    /// Has a side effect: it stores the definition under a fresh id and returns the reference to
    /// put in an attribute.
    /// </summary>
    private string Define(string element, string attributes, string content)
    {
        var id = Invariant($"d{_ids++}");
        _definitions.Append($"""<{element} id="{id}" {attributes}>{content}</{element}>""");
        return $"url(#{id})";
    }

    /// <summary>
    /// The window is applied outside the transformed group and so stays in picture space, whereas
    /// the clip in Shaded sits inside it and moves with the mark.
    /// </summary>
    private void Place(Mark mark, string content)
    {
        var m = mark.Placement;
        var matrix = Invariant($"{m.M11:0.####} {m.M12:0.####} {m.M21:0.####} {m.M22:0.####} {m.M31:0.##} {m.M32:0.##}");
        var placed = $"""<g transform="matrix({matrix})">{content}</g>""";
        _body.Append(mark.Window is null ? placed : Clipped(mark.Window, placed));
    }
}
