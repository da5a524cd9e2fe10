namespace Zorlan.UI;

/// <summary>A panel shown over the screen that can call back when it closes.</summary>
public class PopupUI : PanelUI
{
    /// <summary>While such a popup is open, the screens beneath it are transparent.</summary>
    public bool IsFullscreen;

    protected Action? onClosed;

    public virtual void Show(Action? onClosed, bool animated)
    {
        Show(animated);
        AddEventClose(onClosed);
    }

    /// <summary>Hides the popup. The on-closed actions run at once, also when the hide itself is timed.</summary>
    public override void Hide(bool animated)
    {
        base.Hide(animated);
        InvokeOnClosed();
    }

    public void AddEventClose(Action? action) => onClosed += action;

    public void RemoveEventClose(Action? action) => onClosed -= action;

    public void RemoveOnCloseEvents() => onClosed = null;

    public virtual void InvokeOnClosed()
    {
        var invoked = onClosed;
        invoked?.Invoke();

        // An action that reopened the popup with new actions must not lose them.
        if (onClosed == invoked)
            onClosed = null;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        GameEvents.OnPopupHided.Invoke(this);
    }
}
