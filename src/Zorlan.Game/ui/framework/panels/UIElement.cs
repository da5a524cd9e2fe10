namespace Zorlan.UI;

/// <summary>The pooled twin of <see cref="BaseUI"/>: the base of list rows and slots.</summary>
public class UIElement : Element
{
    private UiRect? _rectTransform;
    private OpacityGroup? _opacityGroup;

    public UiRect RectTransform => _rectTransform ??= SceneObject.UiRect!;

    /// <summary>The element's own opacity group. None is ever added, so a template that fades must carry one.</summary>
    public OpacityGroup? CanvasGroup => _opacityGroup ??= Get<OpacityGroup>();

    public bool ActiveSelf => SceneObject.ActiveSelf;

    public virtual bool DeactivateOnInit => true;

    public virtual void SetActive(bool active) => SceneObject.SetActive(active);
}
