namespace Zorlan.Engine;

/// <summary>A tinted sprite, or a plain colour when it has none.</summary>
public class Image : MeshGraphic
{
    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits the sprite inside the rect without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Canvas units to one pixel of a sliced sprite's borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    public FillDirection Fill { get; set; }

    public override Texture? Texture => Sprite?.Texture;

    /// <summary>The part of the rect that the picture covers.</summary>
    public Rect PictureRect
    {
        get
        {
            var rect = UiRect.Rect;
            if (!KeepAspect || Mode == ImageMode.Sliced || Sprite is null)
                return rect;
            var fit = rect.Size / Sprite.Size;
            var size = Sprite.Size * Math.Min(fit.X, fit.Y);
            return new Rect(rect.Center - size / 2, size);
        }
    }

    /// <summary>An image has no mesh of its own; a subclass that builds one is drawn from it instead.</summary>
    protected override void BuildMesh(UiMesh mesh) { }
}
