using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>
/// What is rasterised before a frame draws: the pictures of a new scene are parsed on another thread while it loads, and
/// whatever a frame shows for the first time is rasterised all together, on several threads, before it draws anything.
/// </summary>
public sealed partial class UiPainter
{
    // The no-draw canvas is only as large as this, though it draws nothing; larger than any window.
    private const int LookAheadSide = 1 << 15;

    // What a look ahead at the frame draws on: nothing.
    private readonly SKNoDrawCanvas _lookAhead = new(LookAheadSide, LookAheadSide);
    private readonly List<Action> _making = [];
    private readonly HashSet<Texture> _models = [];

    // Which scenes were loaded when pictures were last sent to be parsed, by identity.
    private readonly List<int> _parsedScenes = [];
    private bool _isLookingAhead;

    /// <summary>
    /// Has the pictures of every interface element of a scene that has just come, shown or not, parsed ahead on another
    /// thread: those shown first, then those that screens and popups will show later.
    /// </summary>
    private void ParseAheadOnNewScenes()
    {
        var loaded = Scenes.Loaded;
        bool isSame = loaded.Count == _parsedScenes.Count;
        for (int i = 0; isSame && i < loaded.Count; i++)
            isSame = RuntimeHelpers.GetHashCode(loaded[i]) == _parsedScenes[i];
        if (isSame)
            return;
        _parsedScenes.Clear();
        foreach (var scene in loaded)
            _parsedScenes.Add(RuntimeHelpers.GetHashCode(scene));
        foreach (bool includeInactive in (ReadOnlySpan<bool>)[false, true])
        {
            Rasteriser.ParseAhead(Scenes.FindAll<Graphic>(includeInactive).Select(graphic => graphic switch
            {
                Image image => image.Sprite?.Texture,
                RawImage raw => raw.Texture,
                MeshGraphic mesh => mesh.Texture,
                _ => null,
            }).OfType<Texture>());
        }
    }

    /// <summary>
    /// Has the pictures that the interface will show later parsed ahead, once a frame has had nothing new to rasterise:
    /// until then, the thread that parses is busy with those of a new screen, which its first frames wait for.
    /// </summary>
    private static void ParseAheadUpcoming()
    {
        var upcoming = RenderSystem.Current.Upcoming;
        if (upcoming.Count == 0)
            return;
        Rasteriser.ParseAhead(upcoming);
        upcoming.Clear();
    }

    /// <summary>
    /// Goes through the frame once without drawing, to find each image that is not rasterised yet, and rasterises them
    /// all at once on as many threads as there are. A screen or popup that appears needs dozens.
    /// </summary>
    /// <returns>Whether the frame shows nothing that earlier frames have not.</returns>
    private bool Prepare(SKMatrix toDevice, UiDrawList list)
    {
        IImageCache[] caches = [_pictures, _boxes, _outlines, _texts];
        _isLookingAhead = true;
        foreach (var cache in caches)
            cache.NotesMissing = true;
        try
        {
            _lookAhead.SetMatrix(toDevice);
            Paint(_lookAhead, list);
        }
        finally
        {
            _isLookingAhead = false;
            foreach (var cache in caches)
                cache.NotesMissing = false;
        }

        foreach (var cache in caches)
            cache.AddMaking(_making);
        bool isSettled = _making.Count == 0 && _models.Count == 0;
        if (isSettled)
            ParseAheadUpcoming();
        // Pictures of models are drawn on this thread, which has the graphics device, while the others rasterise.
        var making = _making.Count > 0 && _models.Count > 0 ? Task.Run(MakeAll) : null;
        if (making is null && _making.Count > 0)
            MakeAll();
        foreach (var model in _models)
            rendered(model);
        _models.Clear();
        making?.Wait();
        _making.Clear();
        foreach (var cache in caches)
            cache.KeepMade();
        Rasteriser.ReportFaults();
        return isSettled;
    }

    private void MakeAll()
    {
        if (_making.Count > 1)
            Parallel.Invoke([.. _making]);
        else
            _making[0]();
    }
}
