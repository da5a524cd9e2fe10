namespace Zorlan.UI;

/// <summary>A reusable strip that is shown with every screen or popup that links it.</summary>
public class ScreenPartUI : PanelUI
{
    public virtual bool IsShowAvailable() => true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Services.UI.AddActivePanel(this);
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Services.UI.RemoveActivePanel(this);
    }
}
