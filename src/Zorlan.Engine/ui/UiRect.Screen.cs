namespace Zorlan.Engine;

public sealed partial class UiRect
{
    /// <summary>Where the pivot is, in canvas units from the centre of the screen, once pending layout is done.</summary>
    public Vector2 CanvasPosition
    {
        get
        {
            Ui.FinishLayout();
            return ToCanvas(SceneObject).Translation;
        }
        set
        {
            if (Matrix3x2.Invert(ToCanvas(SceneObject.Parent), out var fromCanvas))
                SceneObject.LocalPosition = new Vector3(Vector2.Transform(value, fromCanvas), SceneObject.LocalPosition.Z);
        }
    }

    /// <summary>The smallest upright rectangle of screen pixels that holds the element.</summary>
    public Rect ScreenRect
    {
        get
        {
            Ui.FinishLayout();
            return UiGeometry.Bounds(Rect, ToScreen);
        }
    }

    internal Matrix3x2 ToScreen => ToCanvas(SceneObject) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>Writes the four corners in screen pixels, clockwise from the lower left.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        Ui.FinishLayout();
        UiGeometry.Corners(Rect, ToScreen, corners);
    }

    private static Matrix3x2 ToCanvas(SceneObject? start)
    {
        var matrix = Matrix3x2.Identity;
        for (var at = start; at is not null && at.Get<Canvas>() is null; at = at.Parent)
            matrix *= UiGeometry.LocalMatrix(at);
        return matrix;
    }
}
