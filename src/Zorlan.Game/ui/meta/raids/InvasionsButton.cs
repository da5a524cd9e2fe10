namespace Zorlan.UI;

/// <summary>Opens the list of raids, and counts those that are not avenged. It appears with the first raid.</summary>
public sealed class InvasionsButton : BaseUI
{
    internal Label _invasionsCountText = null!;
    internal ZButton _button = null!;
    internal SceneObject _countNotifi = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _button.Click += () => Services.UI.ShowPopup<InvasionsUI>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        int count = InvasionsManager.GetNotRevengedInvasions().Count;
        _button.SceneObject.SetActive(InvasionsManager.IsInvasionsStarted());
        _invasionsCountText.Text = $"{count}";
        _countNotifi.SetActive(count > 0);
    }
}
