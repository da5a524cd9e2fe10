namespace Zorlan.Tutorial;

// The darkening, the finger and the tip. Places are in canvas units from the centre of the screen.
public abstract partial class TutorialBase
{
    protected const float FocusSeconds = 0.3f;

    /// <summary>Sizes of the hole in the darkening.</summary>
    protected const float NoHole = 0, CardHole = 0.2f, ButtonHole = 0.3f, RowHole = 0.5f, CrowdHole = 0.8f;

    protected static IUIController UI => Services.UI;
    protected static FocusHoleUI Hole => UI.GetPopup<FocusHoleUI>();
    protected static TutorialFingerUI Finger => UI.GetPopup<TutorialFingerUI>();
    protected static TipsUI Tips => UI.GetPopup<TipsUI>();

    protected static Vector3 At(float x, float y) => new(x, y, 0);

    protected static Vector3 PlaceOf(Component element) => element.SceneObject.UiRect!.GetAnchoredScreenPosition3D();

    /// <summary>The middle of an element's upper or lower edge.</summary>
    protected static Vector3 EdgeOf(Component element, bool top)
    {
        var rect = element.SceneObject.UiRect!;
        var box = rect.Rect;
        return (rect.CanvasPosition + new Vector2(box.Center.X, top ? box.YMax : box.Y)).WithZ(0);
    }

    /// <summary>Darkens everything that is on screen now, but for a hole.</summary>
    protected static void Darken(Vector3 place, float holeSize) =>
        UI.ShowPopup<FocusHoleUI>().FocusOnPosition(place, FocusSeconds, holeSize);

    protected static TutorialFingerUI ShowFinger(Vector3 place)
    {
        UI.ShowPopup<TutorialFingerUI>().ShowOnPosition(place);
        return Finger;
    }

    protected static TipsUI ShowTip(string textId, Vector3 place, Sprite? icon = null)
    {
        UI.ShowPopup<TipsUI>().ShowOnPosition(place, icon, textId.Localised());
        return Tips;
    }

    /// <summary>Darkens the screen around a control, leaves only that control to be touched, and taps on it.</summary>
    protected void AskForTap(Component control, float holeSize, int order)
    {
        Darken(PlaceOf(control), holeSize);
        SetClickableAndUplayer(control.SceneObject, order);
        ShowFinger(PlaceOf(control)).PlayClickAnimation();
    }

    protected static void Hide(params ReadOnlySpan<PopupUI> popups)
    {
        foreach (var popup in popups)
        {
            if (popup.ActiveSelf)
                popup.Hide(false);
        }
    }

    /// <summary>The last one ends up in front.</summary>
    protected static void BringToFront(params ReadOnlySpan<PanelUI> panels)
    {
        foreach (var panel in panels)
            panel.SceneObject.MoveToLast();
    }

    /// <summary>Unlocks the interface and takes every overlay off it.</summary>
    protected void ReleaseScreen()
    {
        UI.EnableControl();
        Hide(Hole, Finger, Tips);
        ClearExtraComponents();
    }
}
