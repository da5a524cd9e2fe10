namespace Zorlan.UI;

/// <summary>Hides the whole interface whenever the level flow initialises.</summary>
public sealed class UIService : GameEventsListener
{
    public static IUIController Instance => UIController.Instance;

    protected override void GameInitEvent() => Instance.HideAll();
}
