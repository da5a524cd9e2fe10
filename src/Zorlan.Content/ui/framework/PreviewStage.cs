/*
 * Sets up the stage where units are rendered into a texture. Config supplies the texture and an
 * entry per unit kind; Build reads that texture back through Configs, so the configuration must be
 * available before the stage is built.
 */
namespace Zorlan.Content;

/// <summary>Where a unit stands while it is filmed for the interface: far out of every other camera's sight.</summary>
public static class PreviewStage
{
    public static PreviewRendererConfig Config() => new()
    {
        _renderTexture = new RenderTexture(896, 896),
        _objectDatas = [.. UnitModels.Kinds.Select(PreviewActors.Of)],
    };

    public static SceneObject Build()
    {
        var holder = new SceneObject("Holder") { LocalEulerAngles = new Vector3(0, 180, 0) };
        var camera = new Camera
        {
            FieldOfView = 35,
            Background = Color.Clear,
            Subject = holder,
            Target = Configs.Get<PreviewRendererConfig>().GetRenderTexture(),
        };
        // Holder and camera start hidden, so nothing is rendered until they are shown;
        // PreviewRenderer keeps both.
        var mount = new SceneObject("Camera") { LocalPosition = new(0, 3.4f, -9), LocalEulerAngles = new(9.5f, 0, 0) };
        return new SceneObject("PreviewStage") { LocalPosition = new Vector3(1000, 0, 0) }
            .With(holder.Hidden(), mount.With(camera).Hidden())
            .With(new PreviewRenderer { _holder = holder, _camera = camera });
    }
}
