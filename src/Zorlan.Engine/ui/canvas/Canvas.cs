namespace Zorlan.Engine;

/// <summary>The root of an interface. It covers the screen, with its origin at the centre and y up.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>World units in one canvas unit: the height of the screen is ten world units.</summary>
    public const float WorldScale = 10f / Screen.Height;

    /// <summary>Screen pixels in one canvas unit. The screen that the game sees is as high as the canvas.</summary>
    public float ScaleFactor => 1;

    internal void FitToScreen()
    {
        if (UiRect.SizeDelta != Screen.Size)
            UiRect.SizeDelta = Screen.Size;
    }

    protected internal override void OnAttached()
    {
        base.OnAttached();
        SceneObject.LocalScale = new Vector3(WorldScale);
        FitToScreen();
    }

    protected override void OnCreated() => FitToScreen();

    protected override void OnEnabled() => UiSystem.Current.Canvases.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Canvases.Remove(this);
}
