/*
 * Gives a leaderboard tab its type and the fixed measures that its panel lays it out by.
 */
namespace Zorlan.UI;

public sealed class LeaderboardPanelButton : PanelButton
{
    internal LeaderboardButtonType _buttonType;

    public LeaderboardButtonType GetButtonType() => _buttonType;

    public override float GetButtonHeight() => 208;

    public override float GetSelectedSizeFactor() => 1.6f;

    public override int GetButtonsCount() => 3;
}
