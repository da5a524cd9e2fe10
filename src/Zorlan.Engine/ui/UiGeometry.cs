/*
 * Turns an object's pose into a flat matrix, and carries rects through such matrices to get their
 * corners, an upright bounding box or a point test.
 */
namespace Zorlan.Engine;

/// <summary>The flat geometry that drawing and hit testing share.</summary>
public static class UiGeometry
{
    /// <summary>An object's local pose as seen from the front, so a turn about x or y reads as a squeeze.</summary>
    public static Matrix3x2 LocalMatrix(SceneObject sceneObject)
    {
        Vector3 position = sceneObject.LocalPosition, scale = sceneObject.LocalScale;
        var rotation = sceneObject.LocalRotation;
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        // Only the x and y parts are kept: a turn of 60 degrees about y gives M11 = 0.5, so the
        // width halves.
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        return new Matrix3x2(
            turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, position.X, position.Y);
    }

    /// <summary>
    /// Goes lower left, upper left, upper right, lower right; the span needs room for four.
    /// </summary>
    public static void Corners(Rect rect, Matrix3x2 matrix, Span<Vector2> corners)
    {
        corners[0] = Vector2.Transform(rect.Min, matrix);
        corners[1] = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), matrix);
        corners[2] = Vector2.Transform(rect.Max, matrix);
        corners[3] = Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), matrix);
    }

    public static Rect Bounds(Rect rect, Matrix3x2 matrix)
    {
        var half = rect.Size / 2;
        // Half sizes of 50 and 20 turned by 90 degrees give an extent of 20 by 50.
        var extent = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Rect(Vector2.Transform(rect.Center, matrix) - extent, extent * 2);
    }

    /// <summary>
    /// A matrix squeezed flat has no inverse, so it covers no point.
    /// </summary>
    public static bool Covers(Rect rect, Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) && rect.Contains(Vector2.Transform(point, inverse));
}
