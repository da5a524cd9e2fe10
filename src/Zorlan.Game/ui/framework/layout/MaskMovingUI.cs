/*
 * Each frame stretches the window and its child over their whole parents and gives the child the
 * window's offsets negated, so the two cancel out. SetOffset writes only the window's offsets; the
 * child catches up in the next OnAfterFrame.
 */
namespace Zorlan.UI;

/// <summary>A masking window that can be moved and resized while its content stays still on screen.</summary>
public sealed class MaskMovingUI : Entity
{
    internal UiRect? _childRect;

    private UiRect? _cachedRect;

    private UiRect Window => _cachedRect ??= SceneObject.UiRect!;

    public void SetOffset(Vector2 offsetMin, Vector2 offsetMax)
    {
        Window.OffsetMin = offsetMin;
        Window.OffsetMax = offsetMax;
    }

    protected override void OnAfterFrame()
    {
        AnchorToWholeParent(Window);
        if (_childRect is null)
            return;

        AnchorToWholeParent(_childRect);
        // With a window OffsetMin.X of 30, the child gets -30 and its left edge falls back on the
        // parent's.
        _childRect.OffsetMax = -Window.OffsetMax;
        _childRect.OffsetMin = -Window.OffsetMin;
    }

    private static void AnchorToWholeParent(UiRect rect)
    {
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
    }
}
