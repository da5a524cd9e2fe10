namespace Zorlan.UI;

/// <summary>The base of every interface component. Its tweens run on real time.</summary>
public class BaseUI : Entity
{
    private UiRect? _rectTransform;
    private OpacityGroup? _opacityGroup;

    public UiRect RectTransform => _rectTransform ??= SceneObject.UiRect!;

    public OpacityGroup CanvasGroup => _opacityGroup ??= Get<OpacityGroup>() ?? SceneObject.Add<OpacityGroup>();

    public bool ActiveSelf => SceneObject.ActiveSelf;

    /// <summary>Whether the level flow's initialisation hides this panel.</summary>
    public virtual bool DeactivateOnInit => true;

    public virtual void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void OnCreated()
    {
        base.OnCreated();
        this.GetData().UpdateType = UpdateType.Unscaled;
    }
}
