namespace Zorlan.UI;

/// <summary>The name of the player's league with only its first letter a capital, in the label's own colour.</summary>
public sealed class CurrentLeagueTextSpecial : CurrentLeagueText
{
    protected override void ApplyText()
    {
        string name = LeaderboardManager.GetUserLeague().NameId.Localised().ToLowerInvariant();
        MedalText.Text = name.Length == 0 ? "" : char.ToUpperInvariant(name[0]) + name[1..];
    }
}
