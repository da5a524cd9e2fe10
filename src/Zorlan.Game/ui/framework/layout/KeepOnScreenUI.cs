namespace Zorlan.UI;

/// <summary>Keeps its rect centred on its parent, but slides it sideways as far as it takes to stay inside the screen.</summary>
public sealed class KeepOnScreenUI : UiComponent
{
    internal float _margin = 16;

    protected override void OnAfterFrame()
    {
        var centre = SceneObject.Parent!.UiRect!.CanvasPosition.X;
        var limit = Math.Max(0, (Screen.Width - UiRect.Width) / 2 - _margin);
        UiRect.CanvasPosition = UiRect.CanvasPosition with { X = Math.Clamp(centre, -limit, limit) };
    }
}
