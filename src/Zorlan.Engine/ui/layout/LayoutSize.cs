namespace Zorlan.Engine;

/// <summary>Tells the layout group of the parent how to treat this child.</summary>
public sealed class LayoutSize : UiComponent
{
    /// <summary>Above 0, the width that a row or column gives the child before it shares out spare room.</summary>
    public float MinWidth { get; set => SetForLayout(ref field, value); }

    /// <summary>Above 0, the height that a row or column gives the child before it shares out spare room.</summary>
    public float MinHeight { get; set => SetForLayout(ref field, value); }

    /// <summary>The child's share of the spare room along the line.</summary>
    public float Flexible { get; set => SetForLayout(ref field, value); }

    /// <summary>Leaves the child out of the layout.</summary>
    public bool Ignore
    {
        get;
        set
        {
            field = value;
            SceneObject?.UiRect?.Parent?.InvalidateGroup();
        }
    }

    protected override void OnEnabled() => UiRect.Parent?.InvalidateGroup();

    protected override void OnDisabled() => UiRect.Parent?.InvalidateGroup();
}
