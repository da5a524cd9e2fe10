namespace Zorlan.UI;

/// <summary>Introduces the season. Its tutorial shows and hides it.</summary>
public sealed class PreludeSeasonTutorialUI : PopupUI
{
    internal ZButton _startButton = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _startButton.Click += () => Services.UI.GetPart<MenuButtonsPanelUI>().ShowMenuPanel(MenuButtonType.PreludeSeason);
    }
}
