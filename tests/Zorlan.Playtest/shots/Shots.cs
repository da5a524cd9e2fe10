using SkiaSharp;
using Zorlan.Desktop;

namespace Zorlan.Playtest;

/// <summary>Saves the pictures of the shot set that is being taken. Outside ./playtest shots it saves nothing.</summary>
public static class Shots
{
    // A whole-game run has its own copy of this class, so the request is kept where the whole process sees it.
    private const string RequestKey = "Zorlan.Playtest.Shots";

    private static (string Folder, string Set, string Filter)? Request =>
        AppContext.GetData(RequestKey) as (string, string, string)?;

    /// <summary>Whether the filter lets a shot through. Ask before staging a costly one.</summary>
    public static bool Wants(string name) =>
        Request is { } request && name.Contains(request.Filter, StringComparison.OrdinalIgnoreCase);

    /// <summary>A world that measures text as the game does, for staging a shot that needs no running game.</summary>
    public static World NewWorld(AssetCatalog? assets = null)
    {
        var world = new World(assets: assets);
        world.Platform.Provide<ITextMeasurer>(new SkiaTextMeasurer());
        return world;
    }

    /// <summary>Saves the current world's last frame, or measures its labels while a <see cref="FitInspection"/> is on.</summary>
    public static void Save(string name, int height = Offscreen.DefaultHeight)
    {
        if (!Wants(name))
            return;
        if (FitInspection.IsOn)
        {
            FitInspection.Inspect(name);
            return;
        }

        using var image = Offscreen.Capture(height);
        Save(name, image);
    }

    public static void Save(string name, SKImage image)
    {
        if (!Wants(name) || Request is not { } request)
            return;

        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(request.Folder, request.Set)).FullName, $"{name}.png");
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine(path);
    }

    internal static void Begin(string folder, string set, string filter) =>
        AppContext.SetData(RequestKey, (folder, set, filter));
}
