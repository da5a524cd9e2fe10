/// <summary>
/// Changes a graphic's alpha by assigning back a colour derived from its present one.
/// </summary>
public static class ColorExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);
}
