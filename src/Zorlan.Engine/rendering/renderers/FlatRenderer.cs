namespace Zorlan.Engine;

/// <summary>Draws an unlit rectangle in its object's x-y plane, read from the -z side. Pitch it by 90 to lay it down.</summary>
public abstract class FlatRenderer : Renderer
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool FacesCamera { get; set; }

    /// <summary>Among see-through things a higher order is drawn later, whatever the distances.</summary>
    public int Order { get; set; }

    protected Quad GetQuad(DrawList list, Vector2 size)
    {
        var placement = SceneObject.DrawnMatrix;
        var (right, up) = (placement.X.AsVector3(), placement.Y.AsVector3());
        if (FacesCamera)
            (right, up) = (list.View.Right * right.Length(), list.View.Up * up.Length());
        return new Quad(placement.Translation, right * size.X / 2, up * size.Y / 2);
    }
}
