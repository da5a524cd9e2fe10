/*
 * Manages the visible model: its renderers, material, scale and pose. CreateVisual finds the
 * model's root and records its starting pose, and ResetVisual restores that pose for each new
 * life, which also undoes SinkAndReturn and any scaling.
 */
namespace Zorlan.Entities;

public abstract partial class MortalEntity
{
    private const float ScaleTweenTime = 0.6f;

    internal Renderer[] _meshRenderers = [];

    /// <summary>The pieces that the model falls into when the entity dies; most entities have none.</summary>
    internal ObjectDestruction? _objectDestruction;

    private Vector3 _visualStartPosition;
    private Quaternion _visualStartRotation;

    /// <summary>The root of the visible model. Entities without a model (spells, markers, dummies) never set it.</summary>
    public SceneObject VisualParent { get; private set; } = null!;

    public Vector3 DefaultScale { get; private set; }

    public float ScaleMultiplier { get; private set; } = 1;

    public Vector3 GetVisualPosition() => VisualParent.Position;

    public void ResetVisualParent() => VisualParent = GetVisualParent();

    public void AddRenderers(IEnumerable<Renderer> renderers) => _meshRenderers = [.. _meshRenderers, .. renderers];

    public void SetDefaultScale(bool animated) => SetScaleFactor(1, animated);

    public void SetScaleFactor(float factor, bool animated)
    {
        // The factor applies to DefaultScale, not to the present scale: 2 followed by 0.5 ends at
        // half size, not at full size.
        ScaleMultiplier = factor;
        if (animated)
            TweenScaleTo(DefaultScale * factor);
        else
            VisualParent.LocalScale = DefaultScale * factor;
    }

    public virtual void ApplyMainMaterial(Material material) => SetMaterial(material);

    /// <summary>Paints the model, also for a class that ignores the army's material.</summary>
    protected void SetMaterial(Material material)
    {
        foreach (var renderer in _meshRenderers)
            renderer.Material = material;
    }

    [SubscribeToMainMethod]
    protected virtual void CreateVisual()
    {
        // With no renderers assigned, the first one found in the children is used, hidden or not.
        // The error is logged even when one is found.
        if (_meshRenderers.Length == 0)
        {
            _meshRenderers = GetInChildren<Renderer>(includeInactive: true) is { } renderer ? [renderer] : [];
            Debug.LogError("Renderer for " + SceneObject.Name + " is't setted!");
        }

        // The root must be known before its pose is read below.
        ResetVisualParent();
        _visualStartPosition = VisualParent.LocalPosition;
        _visualStartRotation = VisualParent.LocalRotation;
        DefaultScale = VisualParent.LocalScale;
    }

    [SubscribeToMainMethod]
    protected virtual void ResetVisual()
    {
        ScaleMultiplier = 1;
        VisualParent.LocalPosition = _visualStartPosition;
        VisualParent.LocalRotation = _visualStartRotation;
        VisualParent.LocalScale = DefaultScale;
    }

    /// <summary>
    /// Prefers the animator's object and falls back to the first child, so an entity without an
    /// animator needs at least one child.
    /// </summary>
    protected virtual SceneObject GetVisualParent() =>
        MortalEntityAnimator?.GetAnimator()?.SceneObject ?? SceneObject.Children[0];

    /// <summary>Lowers the model into the ground over one second, then leaves the field.</summary>
    protected IEnumerator<Wait> SinkAndReturn(float depth)
    {
        var start = VisualParent.Position.Y;
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta;
            // Measured from the starting height and clamped, so a long last frame cannot sink the
            // model deeper than depth. With a depth of 2, half a second lowers it by 1.
            VisualParent.Position = VisualParent.Position.WithY(start - depth * progress.Clamp01());
            yield return Wait.Frame;
        }

        ReturnToPool();
    }

    /// <summary>
    /// Each step covers a share of the distance still left, starting from the present scale; a
    /// value of 1 lands exactly on the goal.
    /// </summary>
    private void TweenScaleTo(Vector3 scale) => this
        .TweenTo01(ScaleTweenTime, value => VisualParent.LocalScale += (scale - VisualParent.LocalScale) * value)
        .SetEase(Ease.OutBack);
}
