namespace Zorlan.Entities;

/// <summary>Pins widgets of the battle screen over entities.</summary>
public static class ScreenAnchor
{
    public static void AttachToBattleScreen(this Element widget, bool inFront)
    {
        BattleUI.Attach(widget, inFront);
        widget.SceneObject.UiRect!.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Anchors are shares of the screen, as viewport points are, so this holds at any screen size.</summary>
    public static void PinOver(this UiRect rect, MortalEntity entity, Vector3 offset)
    {
        if (MainCamera.Camera.OrNull() is { } camera)
            rect.AnchorMin = rect.AnchorMax = camera.WorldToViewport(entity.SceneObject.DrawnPosition + offset).XY;
    }
}
