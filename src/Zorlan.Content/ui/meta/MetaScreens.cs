/*
 * Registers three screens that have only a background of their own beside the linked menu panel,
 * and two leaderboard popups. Both popups come from Notice, which differs only in the popup's
 * class and its picture.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The screens and popups between the battles, and the parts that each of them links.</summary>
internal static class MetaScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScreen(() => Layout(new ShopUI(), _ => [Background()]), typeof(MenuButtonsPanelUI));
        catalog.AddScreen(() => Layout(new PreludeSeasonUI(), _ => [Background()]), typeof(MenuButtonsPanelUI));
        catalog.AddScreen(() => Layout(new LeaderboardUI(), _ => [Background()]), typeof(MenuButtonsPanelUI));
        catalog.AddPopup(() => Notice(new LeaderboardRivalsPopupUI(), Icons.Leaderboard));
        catalog.AddPopup(() => Notice(new LeaderboardLeaguesPopupUI(), Icons.Leaderboard));
    }

    /// <summary>
    /// The backdrop is listed first so that it lies behind the rest. The button closes the very
    /// popup that the layout was built for.
    /// </summary>
    private static T Notice<T>(T popup, Sprite picture) where T : PopupUI => Layout(popup, ui =>
    [
        Backdrop(),
        Icon(picture, 420).PoppingIn(),
        TextButton("OtherUI/Continue", Tone.Green).At(0, -500).OnClick(() => ui.Hide(false)),
    ]);
}
