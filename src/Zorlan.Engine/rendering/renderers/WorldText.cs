namespace Zorlan.Engine;

/// <summary>Heavy outlined text in the world, centred on its object.</summary>
public sealed class WorldText : FlatRenderer
{
    public string Text { get; set; } = "";

    public Color OutlineColor { get; set; } = new(0.08f, 0.1f, 0.2f);

    /// <summary>The height of the text with its line spacing, in world units.</summary>
    public float Height { get; set; } = 1;

    /// <summary>A longer text shrinks to this width.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    protected internal override void Draw(DrawList list)
    {
        if (string.IsNullOrEmpty(Text) || Alpha <= 0)
            return;

        var picture = list.Letter(Text, OutlineColor);
        var size = new Vector2((float)picture.Width / picture.Height, 1) * Height;
        list.AddSlice(GetQuad(list, size * MathF.Min(1, MaxWidth / size.X)), 1, Color, picture, false, Order);
    }
}
