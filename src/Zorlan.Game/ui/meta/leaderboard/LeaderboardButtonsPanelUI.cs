/*
 * Registers the tabs by type when created, so that the starting one can be looked up. A Rivals
 * button has to be among them, or that lookup throws.
 */
namespace Zorlan.UI;

/// <summary>The leaderboard's own tabs. Every show starts on the rivals.</summary>
public sealed class LeaderboardButtonsPanelUI : ButtonsPanelUI<LeaderboardPanelButton>
{
    private readonly Dictionary<LeaderboardButtonType, LeaderboardPanelButton> _buttonsByType = [];

    public override LeaderboardPanelButton GetStartSelectedButton() => _buttonsByType[LeaderboardButtonType.Rivals];

    /// <summary>
    /// Without a selected button the comparison with true fails, and no layout update is asked for.
    /// </summary>
    protected override bool ShouldUpdateLayout() => base.ShouldUpdateLayout() && _selectedButton?.IsUpdateInProgress() == true;

    protected override void OnCreated()
    {
        base.OnCreated();
        // If two buttons share a type, the later one replaces the earlier.
        foreach (var button in _buttons.Where(button => button.GetButtonType() != LeaderboardButtonType.None))
            _buttonsByType[button.GetButtonType()] = button;
    }
}
