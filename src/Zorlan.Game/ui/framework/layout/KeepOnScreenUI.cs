namespace Zorlan.UI;

/// <summary>Slides its rect sideways as far as it takes to stay inside the screen.</summary>
public sealed class KeepOnScreenUI : UiComponent
{
    internal float _margin = 16;

    protected override void OnAfterFrame()
    {
        var restingX = UiRect.CanvasPosition.X - UiRect.AnchoredPosition.X;
        var limit = Math.Max(0, (Screen.Width - UiRect.Width) / 2 - _margin);
        UiRect.AnchoredPosition = UiRect.AnchoredPosition with { X = Math.Clamp(restingX, -limit, limit) - restingX };
    }
}
