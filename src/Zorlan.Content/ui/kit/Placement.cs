namespace Zorlan.Content;

/// <summary>Sizes and places an object of a layout. Each call returns the object. Up is positive y.</summary>
public static class Placement
{
    public static SceneObject Sized(this SceneObject item, float width, float height)
    {
        item.UiRect!.SizeDelta = new Vector2(width, height);
        return item.StopFitting();
    }

    /// <summary>Puts the object's centre at an offset from the parent's centre.</summary>
    public static SceneObject At(this SceneObject item, float x, float y) => item.At(Spot.Centre, x, y);

    /// <summary>Puts the object's centre at an offset from a spot of the parent.</summary>
    public static SceneObject At(this SceneObject item, Spot spot, float x = 0, float y = 0) =>
        item.Anchor(Point(spot), Point(spot), Point(Spot.Centre), new Vector2(x, y));

    /// <summary>Lays the object's own edge or corner against that of the parent, with margins that count inward.</summary>
    public static SceneObject Against(this SceneObject item, Spot spot, float x = 0, float y = 0)
    {
        var point = Point(spot);
        return item.Anchor(point, point, point, new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y));
    }

    /// <summary>Covers the parent but for a margin. A negative margin reaches beyond it.</summary>
    public static SceneObject Filling(this SceneObject item, float margin = 0) => item.Filling(margin, margin, margin, margin);

    public static SceneObject Filling(this SceneObject item, float left, float top, float right, float bottom)
    {
        item.UiRect!.Pivot = Point(Spot.Centre);
        item.UiRect.Stretch(new Insets(left, top, right, bottom));
        return item.StopFitting();
    }

    /// <summary>Keeps the height and spans the parent's width, against its top or bottom or about its middle.</summary>
    public static SceneObject Across(this SceneObject item, Spot spot, float y = 0, float sides = 0)
    {
        var level = Point(spot).Y;
        item.Anchor(new Vector2(0, level), new Vector2(1, level), new Vector2(0.5f, level), new Vector2(0, level == 1 ? -y : y));
        item.UiRect!.SizeDelta = item.UiRect.SizeDelta with { X = -2 * sides };
        item.Get<SizeFitter>()?.FitWidth = false;
        return item;
    }

    /// <summary>In a row or column: takes a share of the spare room.</summary>
    public static SceneObject Flexible(this SceneObject item, float share = 1)
    {
        item.GetOrAdd<LayoutSize>().Flexible = share;
        return item;
    }

    /// <summary>In a row, column or grid: is left out of the arrangement and keeps its own place.</summary>
    public static SceneObject Floating(this SceneObject item)
    {
        item.GetOrAdd<LayoutSize>().Ignore = true;
        return item;
    }

    public static SceneObject Scaled(this SceneObject item, float scale)
    {
        item.LocalScale = new Vector3(scale, scale, 1);
        return item;
    }

    /// <summary>Turns the object counter-clockwise.</summary>
    public static SceneObject Turned(this SceneObject item, float degrees)
    {
        item.LocalEulerAngles = new Vector3(0, 0, degrees);
        return item;
    }

    private static SceneObject StopFitting(this SceneObject item)
    {
        if (item.Get<SizeFitter>() is { } fitter)
            fitter.FitWidth = fitter.FitHeight = false;
        return item;
    }

    private static Vector2 Point(Spot spot) => new Vector2((int)spot % 3, (int)spot / 3) / 2;

    private static SceneObject Anchor(this SceneObject item, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position)
    {
        var rect = item.UiRect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (min, max, pivot);
        rect.AnchoredPosition = position;
        return item;
    }
}
