using System.Globalization;

namespace Zorlan.Playtest;

/// <summary>Where every active element of the interface lies on the screen, by its path.</summary>
public static class LayoutBounds
{
    /// <summary>How many pixels an edge may move and still be where it was.</summary>
    private const float Slack = 1;

    /// <summary>The screen rectangles of the active elements now. Plain data, so that it outlives the run that took it.</summary>
    public static Dictionary<string, Rect> Take()
    {
        var rects = new Dictionary<string, Rect>();
        foreach (var canvas in Scenes.FindAll<Canvas>())
            Walk(canvas.SceneObject, canvas.SceneObject.Path, rects);
        return rects;
    }

    /// <summary>One line for each element that lies elsewhere in the other, or that only one of them has.</summary>
    public static List<string> Differences(Dictionary<string, Rect> first, Dictionary<string, Rect> second)
    {
        var lines = new List<string>();
        foreach (var (path, rect) in first)
        {
            if (!second.TryGetValue(path, out var seen))
                lines.Add($"{path}: only in the first, at {Describe(rect)}");
            else if (!IsNear(rect, seen))
                lines.Add($"{path}: {Describe(rect)} against {Describe(seen)}");
        }

        lines.AddRange(second.Keys.Where(path => !first.ContainsKey(path))
            .Select(path => $"{path}: only in the second, at {Describe(second[path])}"));
        return lines;
    }

    private static bool IsNear(Rect a, Rect b) =>
        Math.Abs(a.X - b.X) <= Slack && Math.Abs(a.XMax - b.XMax) <= Slack
        && Math.Abs(a.Y - b.Y) <= Slack && Math.Abs(a.YMax - b.YMax) <= Slack;

    private static string Describe(Rect rect) =>
        string.Create(CultureInfo.InvariantCulture, $"({rect.X:0}..{rect.XMax:0}, {rect.Y:0}..{rect.YMax:0})");

    private static void Walk(SceneObject node, string path, Dictionary<string, Rect> rects)
    {
        if (node.UiRect is { } rect)
            rects[path] = rect.ScreenRect;

        // Siblings may share a name; their order tells them apart.
        var seen = new Dictionary<string, int>();
        foreach (var child in node.Children)
        {
            if (!child.ActiveInHierarchy)
                continue;
            var count = seen[child.Name] = seen.GetValueOrDefault(child.Name) + 1;
            Walk(child, count == 1 ? $"{path}/{child.Name}" : $"{path}/{child.Name}#{count}", rects);
        }
    }
}
