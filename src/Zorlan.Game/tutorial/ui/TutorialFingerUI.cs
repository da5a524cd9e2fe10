/*
 * Places the hand on the canvas and hands each gesture to UIFinger, which sets the animator flags.
 * OnCreated hides the hand, so showing the popup alone does not reveal it; ShowOnPosition or a
 * gesture does. With the debug option on, OnGameUpdated drives the same hand from the pointer.
 */
namespace Zorlan.UI;

/// <summary>The hand that shows where to tap, draw or hold.</summary>
public sealed class TutorialFingerUI : PopupUI
{
    internal UIFinger finger = null!;

    private SubCanvas _fingerCanvas = null!;

    public void ShowOnPosition(Vector3 position)
    {
        finger.RectTransform.AnchoredPosition = position.XY;
        finger.Show();
    }

    public void PlayDrawAnimation() => finger.Draw();
    public void PlayClickAnimation() => finger.Click();
    public void PlayHoldAnimation() => finger.Hold();
    public void PlayFlyDoudle() => finger.Fly();
    public void HideFinger() => finger.Hide();

    public void SetFingerOverrideSorting(bool overrideSorting) => _fingerCanvas.OverrideSorting = overrideSorting;

    protected override void OnCreated()
    {
        base.OnCreated();
        _fingerCanvas = finger.Require<SubCanvas>();
        HideFinger();
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        SetFingerOverrideSorting(true);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        ServicesEvents.OnGameUpdated += OnGameUpdated;
    }

    /// <summary>A debug option makes the hand follow the player's touch, for recordings.</summary>
    private void OnGameUpdated()
    {
        if (!Storages.Get<GameStorage>().Data.EnableFinger)
            return;
        if (Pointer.WentDown && !IsShowed())
            Show(false);
        // Repeats on each update while the pointer is held, which makes the hand follow it.
        // Release hides the hand but not the popup, hence the IsShowed check on the next press.
        if (Pointer.IsDown)
            ShowOnPosition(Pointer.Position.WithZ(0).GetScreenPositionFromPixels3D());
        if (Pointer.WentUp)
            HideFinger();
    }
}
