namespace Zorlan.UI;

/// <summary>The name of the player's league, in that league's colour.</summary>
public class CurrentLeagueText : BaseUI
{
    internal Label? _medalText;

    public Label MedalText => _medalText ??= Require<Label>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ApplyText();
    }

    protected virtual void ApplyText()
    {
        var league = LeaderboardManager.GetUserLeague();
        (MedalText.Text, MedalText.Color) = (league.NameId.Localised(), league.TextColor);
    }
}
