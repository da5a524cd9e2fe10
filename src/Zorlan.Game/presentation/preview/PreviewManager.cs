/*
 * Gives static access to the preview's builder and its turning component. PreviewRenderer calls
 * InjectRender on creation, and this must come before ShowFor or Free.
 */
namespace Zorlan.Preview;

/// <summary>Shows one unit as a model inside the interface.</summary>
public static class PreviewManager
{
    private static PreviewBuilder _builder = null!;

    public static PreviewUtils Utils { get; private set; } = null!;

    public static void InjectRender(PreviewRenderer renderer)
    {
        Utils = renderer.SceneObject.Add(new PreviewUtils());
        _builder = new PreviewBuilder(renderer);
    }

    public static PreviewBuilder ShowFor(MortalEntityType mortalEntityType) => _builder.ShowFor(mortalEntityType);

    public static void Free()
    {
        // The turning stops before its model is destroyed.
        Utils.Free();
        _builder.Free();
    }
}
