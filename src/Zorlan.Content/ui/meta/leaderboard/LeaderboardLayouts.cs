/*
 * Registers the leaderboard screen, its tabs, two popups and the templates for the items of its
 * lists. The screen stacks three views in one area: the ladder of leagues, the rivals and the
 * tops. The tabs are a separate part laid over the header, and they depend on the same header
 * height as the screen. The lists start empty; a member row comes from MemberLayouts and a league
 * from LadderLayout, matched by item type.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The leaderboard: the player's league and three tabs above whichever view is chosen.</summary>
internal static class LeaderboardLayouts
{
    /// <summary>
    /// Shared by the screen and the tabs. The views begin 8 higher than this, at 342, so that no
    /// gap shows under the header.
    /// </summary>
    private const float HeaderHeight = 350;
    private const float PodiumHeight = 560;

    public static void Register(AssetCatalog catalog)
    {
        // The types after the layout name the panels that go with the screen; the second is the
        // tabs part registered on the next line.
        catalog.AddScreen(Leaderboard, typeof(MenuButtonsPanelUI), typeof(LeaderboardButtonsPanelUI));
        catalog.AddPart(Tabs);
        catalog.AddPopup(RivalsPopup);
        catalog.AddPopup(NewLeagueLayout.Build);
        catalog.AddItem<LeaderboardItem>(MemberLayouts.ListRow);
        catalog.AddItem<LeagueItem>(LadderLayout.Rung);
    }

    /// <summary>
    /// The ladder and the tops start hidden and the rivals do not, so the rivals are what the
    /// screen shows before a tab is applied.
    /// </summary>
    private static LeaderboardUI Leaderboard() => Layout(new LeaderboardUI(), ui =>
    [
        Background(),
        Layer(
                LadderLayout.Build().Hidden().As(out ui._leagueContainer),
                ScrollList(new LeaderboardItemsList { _upMembersCount = 10, _downMembersCount = 10 }, Rows(SafeWidth, 30, 70))
                    .Filling().As(out ui._rivalsContainer),
                Tops().Hidden().As(out ui._topsContainer))
            .Filling(0, HeaderHeight - 8, 0, TabBarHeight - 30),
        TitleBar(HeaderHeight),
        Row(16,
                Icon(null, 140).With(new CurrentLeagueMedal()),
                Value(TextSize.Title + 8, 640).Snug().With(new CurrentLeagueText()))
            .At(Spot.Top, 0, -96),
    ]);

    /// <summary>
    /// The centre of the row lies 100 above the lower edge of the header: 100 - 350 = -250 from the
    /// top.
    /// </summary>
    private static LeaderboardButtonsPanelUI Tabs() => Layout(new LeaderboardButtonsPanelUI(), _ =>
    [
        Row(0,
                ViewTab(LeaderboardButtonType.League, Icons.Cup),
                ViewTab(LeaderboardButtonType.Rivals, Icons.Swords),
                ViewTab(LeaderboardButtonType.Tops, Icons.Crown))
            .At(Spot.Top, 0, 100 - HeaderHeight),
    ]);

    /// <summary>
    /// The text key is made from the name of the enum member, as in LeaderBoardUI/Tab/Rivals, so
    /// renaming a member also needs a new key. The tab starts in its unselected look. A pressed
    /// scale of 1 keeps its size under the finger.
    /// </summary>
    private static SceneObject ViewTab(LeaderboardButtonType type, Sprite icon) =>
        Widget(new LeaderboardPanelButton { _buttonType = type, _available = true }, tab => Group(200, tab.GetButtonHeight(),
                Layer(Icon(icon, 92)).Filling(14, 42, 14, 42).On(Surfaces.Well).As(out tab._unselectedContainer),
                Layer(Row(16, Icon(icon, 104), Text($"LeaderBoardUI/Tab/{type}", TextSize.Large, 380).Snug())
                        .At(0, 4).PoppingIn())
                    .Filling(8, 36, 8, 36).On(Surfaces.Raised(Tone.Blue)).Clipping().Hidden().As(out tab._selectedContainer))
            .Tappable(pressedScale: 1).As(out tab._button));

    private static SceneObject Tops()
    {
        // One list object serves both halves: the podium steps are stored in it as first, second
        // and third, and the scroll view below shows its rows. The podium stands outside the
        // scroll view, so it stays in place while the rows move. The first step is added last and
        // so lies over its neighbours.
        var list = new ChampionsItemsList { _visibleMembersCount = 21 };
        return Layer(
            Group(SafeWidth, PodiumHeight,
                    Rays(Ink.Gold.WithAlpha(0.3f), 640).At(0, 60),
                    MemberLayouts.PodiumStep(Tone.Grey, 270).Against(Spot.BottomLeft).As(out list._second),
                    MemberLayouts.PodiumStep(Tone.Orange, 240).Against(Spot.BottomRight).As(out list._third),
                    MemberLayouts.PodiumStep(Tone.Yellow, 310).With(Icon(Icons.Crown, 104).At(Spot.Top, 0, 172).Bobbing(5))
                        .Against(Spot.Bottom).As(out list._first))
                .Against(Spot.Top),
            ScrollList(list, Rows(SafeWidth, 6, 70)).Filling(0, PodiumHeight + 14, 0, 0));
    }

    private static LeaderboardRivalsPopupUI RivalsPopup() => Layout(new LeaderboardRivalsPopupUI(), ui =>
    {
        // The climb ends at fixed heights in the view: they meet the rows with this view height and these paddings.
        var rivals = new LeaderboardItemsList { _upMembersCount = 4, _downMembersCount = 10, _manualCreate = true };
        // A row and its gap take 140 + 14 = 154, so row n, counted from 0, starts at 20 + 154n and
        // the view of 726 shows about four and a half rows. Touches pass through the view, so they
        // do not land on the rows.
        var view = ScrollList(rivals, Rows(760, 20, MemberLayouts.RowHeight), 830, 726).As(out ui._rivalsList)
            .Faded().Where<OpacityGroup>(group => group.BlocksTouches = false);
        return
        [
            Backdrop(),
            Window("LeaderBoardUI/RivalsPopupUI/Title",
                Row(16, Icon(null, 140).As(out ui._leagueIcon), Value(TextSize.Title, 600).Snug().As(out ui._leagueName)),
                Well(800, 738, view),
                TextButton("OtherUI/Continue", Tone.Green).As(out ui._closeButton)),
        ];
    });

    /// <summary>
    /// The height of 0 leaves the column to grow with its rows, and stretching makes each row as
    /// wide as the column. The gap of 14 is shared by the screen and the popup, so a change also
    /// shifts the climb in the popup.
    /// </summary>
    private static SceneObject Rows(float width, float above, float below) =>
        Column(14).Padded(0, above, 0, below).Sized(width, 0).Gathered(Alignment.UpperCenter)
            .Where<ColumnLayout>(column => column.StretchAcross = true);
}
