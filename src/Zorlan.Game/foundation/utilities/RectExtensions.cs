/// <summary>Positions on the interface's canvas: 1920 units high, with the origin at the centre of the screen.</summary>
public static class RectExtensions
{
    public static Vector3 GetAnchoredScreenPosition3D(this UiRect rect) => rect.CanvasPosition.WithZ(0);

    public static void SetAnchoredScreenPosition3D(this UiRect rect, Vector3 position) => rect.CanvasPosition = position.XY;

    public static Vector3 GetScreenPositionFromPixels3D(this Vector3 pixels) => pixels - (Screen.Size / 2).WithZ(0);

    public static void SetAnchoredScreenPositionFromPixels3D(this UiRect rect, Vector3 pixels) =>
        rect.SetAnchoredScreenPosition3D(pixels.GetScreenPositionFromPixels3D());
}
