namespace Zorlan.UI;

/// <summary>The main menu's way to the season: one current mission.</summary>
public sealed class PreludeSeasonMenuButton : ScreenPartUI
{
    internal PreludeSeasonMenuMissionUI _deckMission = null!;

    protected override void OnShowed()
    {
        base.OnShowed();
        _deckMission.SetActive(!PreludeSeasonManager.IsLastChapterAndCompleted()
            && Services.Game.Level >= Configs.Get<PreludeSeasonConfig>().ShowSeasonOnLevel
            && ChestsManager.IsChestsEnabled());
    }
}
