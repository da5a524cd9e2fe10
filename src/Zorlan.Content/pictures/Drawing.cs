namespace Zorlan.Content;

/// <summary>
/// Marks in painting order on a square of 128 units, y down. Drawings are added together and placed inside each other.
/// </summary>
internal sealed class Drawing(params Mark[] marks)
{
    public const float Side = 128;

    private static readonly Vector2 Middle = new(Side / 2);

    public static Drawing Empty { get; } = new();

    public IReadOnlyList<Mark> Marks => marks;

    /// <summary>Left and right swapped.</summary>
    public Drawing Flipped => Moved(Matrix3x2.CreateScale(-1, 1, Middle));

    /// <summary>With its mirror image.</summary>
    public Drawing Paired => this + Flipped;

    public static Drawing operator +(Drawing under, Drawing over) => new([.. under.Marks, .. over.Marks]);

    /// <summary>Puts the middle of the square at that point, scaled and turned clockwise.</summary>
    public Drawing At(float x, float y, float scale = 1, float degrees = 0) => Moved(
        Matrix3x2.CreateTranslation(-Middle) * Matrix3x2.CreateScale(scale)
        * Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(x, y));

    public Drawing Turned(float degrees, float scale = 1) => At(Middle.X, Middle.Y, scale, degrees);

    /// <summary>Cut off outside the path. Do this last: the path does not move with the drawing.</summary>
    public Drawing Inside(string path) => new([.. marks.Select(mark => mark with { Window = path })]);

    /// <summary>The dull, dark form of something locked or not yet won.</summary>
    public Drawing Dimmed => new([.. marks.Select(mark => mark with { Color = Dim(mark.Color) })]);

    public Sprite ToSprite(string name, int width = (int)Side, int height = (int)Side) =>
        new(name, new SvgTexture(2 * width, 2 * height, () => SvgWriter.Write(this, width, height)));

    private static Color Dim(Color color) =>
        Color.Lerp(Color.Hex(0x262C58), Color.Hex(0x6673A6), (color.R + color.G + color.B) / 3).WithAlpha(color.A);

    private Drawing Moved(Matrix3x2 by) => new([.. marks.Select(mark => mark with { Placement = mark.Placement * by })]);
}
