namespace Zorlan.Engine;

/// <summary>The drawing settings of the current world.</summary>
public static class Rendering
{
    /// <summary>Shader values that belong to no material.</summary>
    public static PropertyBlock Globals => RenderSystem.Current.Globals;

    /// <summary>The resolution of the 3D picture as a share of the window's. The interface is always sharp.</summary>
    public static float Scale
    {
        get => RenderSystem.Current.Scale;
        set => RenderSystem.Current.Scale = value;
    }

    /// <summary>Set by a host that draws.</summary>
    public static FrameTimings Timings
    {
        get => RenderSystem.Current.Timings;
        set => RenderSystem.Current.Timings = value;
    }

    /// <summary>
    /// Set by a host that draws: the window still shows the last picture that loading covered, since the frames after it were
    /// too slow to be seen.
    /// </summary>
    public static bool KeepsCoveredPicture
    {
        get => RenderSystem.Current.KeepsCoveredPicture;
        set => RenderSystem.Current.KeepsCoveredPicture = value;
    }

    /// <summary>
    /// Says which pictures the interface will show later though no element holds them yet, such as those that the rows of
    /// a list take only as it opens: the frame that first shows them need not prepare them all itself.
    /// </summary>
    public static void ShowsLater(IEnumerable<Sprite?> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (sprite is not null)
                RenderSystem.Current.Upcoming.Add(sprite.Texture);
        }
    }

    /// <summary>Draws a mesh in this frame only, without a shadow.</summary>
    public static void DrawMesh(Mesh mesh, Vector3 position, Material material, int layer = 0,
        PropertyBlock? properties = null) =>
        RenderSystem.Current.AddForThisFrame(new(mesh, position, material, layer, properties));
}
