namespace Zorlan.Preview;

/// <summary>The stage of the preview: a holder for one model, and the camera that films it.</summary>
public class PreviewRenderer : Component
{
    internal SceneObject _holder = null!;
    internal Camera _camera = null!;

    private PreviewContainer? _instance;

    /// <summary>The template of the model on show. Its original is let go once another model or none is shown.</summary>
    private Template<PreviewContainer>? _shown;

    public PreviewContainer? GetBuffer() => _instance;

    public void EnableRenderer(Template<PreviewContainer> template, MortalEntityType type)
    {
        ClearRenderer();
        if (_shown != template)
            _shown?.Forget();
        _shown = template;

        // The holder comes first, so that the model has found its parts by the time it is set up.
        SetRendererBackgroundState(true);
        _instance = CreateContainer(template);
        _instance.Init(type);
    }

    public void DisableRenderer()
    {
        ClearRenderer();
        _shown?.Forget();
        _shown = null;
        SetRendererBackgroundState(false);
    }

    public void ClearRenderer()
    {
        _instance?.SceneObject.Destroy();
        _instance = null;
    }

    public PreviewContainer CreateContainer(Template<PreviewContainer> template) => template.Instantiate(_holder);

    public void SetRendererBackgroundState(bool active)
    {
        _holder.SetActive(active);
        _camera.SceneObject.SetActive(active);
    }

    protected override void OnCreated() => PreviewManager.InjectRender(this);
}
