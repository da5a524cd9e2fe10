public static class ConvexHull
{
    /// <summary>The corners round the points, clockwise from the leftmost. Sorts <paramref name="points"/>.</summary>
    public static CircularList<Vector2> ComputeConvexHull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X == b.X ? a.Y.CompareTo(b.Y) : a.X.CompareTo(b.X));

        // The lower chain grows at the end of the list and the upper chain at its start.
        var hull = new CircularList<Vector2>();
        int lower = 0, upper = 0;
        for (int i = points.Count - 1; i >= 0; i--, lower++, upper++)
        {
            Vector2 point = points[i];
            for (; lower >= 2 && Cross(Sub(hull.Last, hull[^2]), Sub(point, hull.Last)) >= 0; lower--)
                hull.PopLast();
            hull.PushLast(point);

            for (; upper >= 2 && Cross(Sub(hull.First, hull[1]), Sub(point, hull.First)) <= 0; upper--)
                hull.PopFirst();
            if (upper != 0)
                hull.PushFirst(point);
        }

        hull.PopLast();
        return hull;
    }

    public static Vector2 Sub(Vector2 a, Vector2 b) => a - b;
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
