namespace Zorlan.Engine;

/// <summary>A component that lives on a rect of the interface.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect => SceneObject.UiRect!;

    protected internal override void OnAttached() => SceneObject.GetOrAdd<UiRect>();

    /// <summary>Sets a value that the layout depends on.</summary>
    protected void SetForLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SceneObject?.UiRect?.InvalidateLayout();
    }
}
