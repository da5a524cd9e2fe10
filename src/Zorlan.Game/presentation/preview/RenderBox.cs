/*
 * Renders a little scene apart into a square texture made on creation: objects are parented under
 * _point, and while the box is active its camera is rendered by hand after each frame.
 */
namespace Zorlan.Preview;

/// <summary>Films whatever is put into it into a texture of its own.</summary>
public class RenderBox : Component
{
    internal Camera _camera = null!;
    internal SceneObject _point = null!;
    internal int _textureSize = 256;
    internal bool _active;

    private RenderTexture? _texture;

    public bool Active
    {
        get => _active;
        set => _active = value;
    }

    public Texture? Texture => _texture;

    public void SetObject(SceneObject obj) => obj.SetParent(_point, keepWorldPose: false);

    public void Clear()
    {
        // The children are copied to an array first, so destroying one cannot disturb the walk.
        foreach (var child in _point.Children.ToArray())
            child.Destroy();
    }

    protected override void OnCreated() => _camera.Target = _texture = new RenderTexture(_textureSize, _textureSize);

    protected override void OnAfterFrame()
    {
        if (_active)
            _camera.Render();
    }

    protected override void OnDestroyed() => _camera.Target = _texture = null;
}
