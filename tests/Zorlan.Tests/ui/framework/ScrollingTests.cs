/*
 * Checks scrolling lists, snapping pages and the grid layout. The first two run in the booted game
 * on the test screen, because they need dragging and tapping; the grid needs just a World and one
 * frame. Expected positions follow from the sizes given in each layout.
 */
using Zorlan.Content;
using static Zorlan.Content.Kit;

namespace Zorlan.Tests;

public class ScrollingTests
{
    [Fact]
    public void A_list_scrolls_by_hand_and_to_a_row_and_gives_its_rows_back() =>
        TestPanels.OnMenu.RunUnstarted(static game =>
        {
            var list = game.StartOnTestScreen().Stage<ItemsList<TestPanels.ListRow>>(
                ScrollList(new ItemsList<TestPanels.ListRow>(), Column(0), 600, 500));
            var content = list.GetContentParent();
            Time.Scale = 0;
            for (var i = 0; i < 20; i++)
                list.InstantiateItem();
            list.SetListSizeLikeContent();

            // Twenty rows of 100 in a window of 500 leave 1500 to scroll. A row is brought to the
            // middle: row 10 has its centre at 1050, less 250 gives 800. Results past either end
            // are clamped, as is a row number beyond the last.
            foreach (var (row, scrolled) in new[] { (19, 1500), (99, 1500), (10, 800), (0, 0) })
            {
                list.ScrollToItem(row, 0.2f);
                game.Seconds(0.3f);
                Assert.Equal(scrolled, content.AnchoredPosition.Y, 0.5f);
            }

            game.Drag(game.OnCanvas(0, -200), game.OnCanvas(0, 200));
            // The finger moves 400, but the bound is looser, as part of the way may go into
            // starting the drag.
            Assert.True(content.AnchoredPosition.Y > 300);

            var header = list.InstantiateHeader("Tanks");
            // Hiding the list must empty its content, header included, so that nothing is left
            // over when it is shown again.
            list.SetActive(false);
            Assert.Equal(0, content.SceneObject.ChildCount);
            Assert.False(header.ActiveSelf);
        });

    [Fact]
    public void Pages_snap_and_their_title_bears_a_pull_past_the_ends() => TestPanels.OnMenu.RunUnstarted(static game =>
    {
        var layout = Pages(300, 300, Group(0, 0), Group(0, 0), Group(0, 0)).As(out ScrollRectPages pages);
        var title = new UIScrollPageTitle { _scrollRectPages = pages };
        var label = game.StartOnTestScreen().Stage<Label>(Layer(Value().With(title), layout, PageArrow(pages, 1).At(300, 0)));
        pages.ResetPosition(1);
        title.Setup(["one", "two", "three"]);

        game.Drag(game.OnCanvas(100, 0), game.OnCanvas(-100, 0)).Seconds(2);
        Assert.Equal("three", label.Text);
        // The title already shows the last page, so the arrow to the next one must leave the
        // position at the end.
        game.Tap<ZButtonScrollPage>().Seconds(1);
        Assert.Equal(1, pages.NormalizedPosition.X, 0.01f);

        // With three pages, 1.6 would mean 1.6 * 2 = 3.2 and -0.6 would mean -1.2, both outside
        // the titles 0 to 2; the title must hold on to the nearest one.
        foreach (var (position, shown) in new[] { (-0.6f, "one"), (1.6f, "three") })
        {
            pages.NormalizedPosition = new Vector2(position, 0);
            pages.RaiseValueChanged();
            Assert.Equal(shown, label.Text);
        }
    });

    [Fact]
    public void A_grid_centres_its_last_row_and_takes_the_room_of_its_cells()
    {
        using var world = new World();
        var grid = Grid(3, 100, 50, 10, [.. Enumerable.Range(0, 7).Select(_ => Group(0, 0))]);
        var column = Column(0, grid, Gap(20));
        new SceneObject().With(new Canvas()).With(column).MoveTo(Scenes.Active);
        world.Frame();

        // Each cell takes its gap along, the last one too: 3 * (100 + 10) by 3 * (50 + 10). The
        // column then adds the gap of 20 to the height.
        Assert.Equal(new Vector2(330, 180), grid.UiRect!.Size);
        Assert.Equal(new Vector2(330, 200), column.UiRect!.Size);
        // The seventh cell is alone in its row and therefore stands at 0 instead of -110.
        Assert.Equal([-110, 0, 110, -110, 0, 110, 0], grid.Children.Select(cell => cell.UiRect!.CanvasPosition.X.RoundToInt()));
    }
}
