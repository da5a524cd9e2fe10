/*
 * Places rects by anchors and by layout groups and compares their positions and sizes with
 * hand-worked values, in canvas units measured from the screen's centre. Several tests read a rect
 * straight after changing it, which requires the layout to be brought up to date on reading;
 * others run Frames first. The last test measures what moving and resting layouts allocate.
 */
namespace Zorlan.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_rects_follow_their_parent_and_the_screen()
    {
        var panel = Add(Root, new Image()).UiRect.Stretch(new Insets(40, 100));
        var badge = Add(panel, new Image()).UiRect.Place(Vector2.One, new Vector2(-10, -20), new Vector2(50));
        // On a canvas of 1080 by 1920 the insets leave the panel's upper right corner at (500,
        // 860), and the badge sits (-10, -20) from it. At width 960 the corner moves to x = 440
        // and the badge to 430.
        AssertNear(new Vector2(490, 840), badge.CanvasPosition);

        Screen.Width = 960;
        Frames();
        AssertNear(new Vector2(880, 1720), panel.Size);
        AssertNear(new Vector2(430, 840) * Canvas.WorldScale, badge.SceneObject.Position.AsVector2());
    }

    [Fact]
    public void Moving_the_object_moves_the_anchored_position_and_reparenting_keeps_either()
    {
        var left = Add(Root, new Image(), 200, 200, x: -300).UiRect;
        var right = Add(Root, new Image(), 400, 400, x: 300).UiRect;
        var rect = Add(left, new Image()).UiRect.Place(Vector2.Zero, default, new Vector2(20));
        rect.SceneObject.LocalPosition += new Vector3(5, 7, 0);
        AssertNear(new Vector2(5, 7), rect.AnchoredPosition);

        rect.SceneObject.SetParent(right.SceneObject, keepWorldPose: false);
        // The lower left corner of the right parent is at (100, -200), and the kept offset (5, 7)
        // is added to it.
        AssertNear(new Vector2(105, -193), rect.CanvasPosition);
        rect.SceneObject.SetParent(left.SceneObject, keepWorldPose: true);
        AssertNear(new Vector2(105, -193), rect.CanvasPosition);
        // Back under the left parent, whose corner is at (-400, -100), the unmoved rect has the
        // offset (505, -93). The copy takes over that offset, not the place on the canvas.
        AssertNear(new Vector2(505, -93), rect.Instantiate(right.SceneObject).AnchoredPosition);
    }

    [Fact]
    public void A_fitted_column_is_readable_in_the_call_that_changed_it()
    {
        var column = Add(Root, new ColumnLayout { Spacing = 10, Padding = 5 });
        column.SceneObject.Add(new SizeFitter { FitHeight = true });
        var first = Add(column, new Image(), height: 40);
        var nested = Add(column, new ColumnLayout());
        nested.SceneObject.Add(new SizeFitter { FitHeight = true });
        Add(nested, new Image(), height: 30);
        Add(nested, new Image(), height: 30);
        // The height is 5 + 40 + 10 + 60 + 5 = 120, so the top is at 60 and the first child's
        // centre at 60 - 5 - 20 = 35. No frame runs before the reading.
        AssertNear(new Vector2(0, 35), first.UiRect.CanvasPosition);
        Assert.Equal(120, column.UiRect.Height);

        first.SceneObject.SetActive(false);
        AssertNear(default, nested.UiRect.CanvasPosition);
        // An inactive child takes its spacing with it: 5 + 60 + 5 = 70.
        Assert.Equal(70, column.MinHeight);
    }

    [Fact]
    public void A_row_shares_spare_room_and_lets_a_child_collapse_by_scale()
    {
        var row = Add(Root, new RowLayout { CountsScale = true }, width: 600);
        var icon = Add(row, new Image());
        var bar = Add(row, new LayoutSize { Flexible = 1 });
        Frames();
        // The icon keeps its 100 and the flexible bar gets the other 500. At scale zero the icon
        // counts as nothing, because CountsScale is set.
        Assert.Equal(500, bar.UiRect.Width);

        icon.SceneObject.LocalScale = Vector3.Zero;
        Frames();
        Assert.Equal(600, bar.UiRect.Width);
    }

    [Fact]
    public void A_group_leaves_a_moved_child_alone_until_it_has_a_reason_and_is_switched_on()
    {
        var row = Add(Root, new RowLayout(), width: 200);
        var card = Add(row, new Image()).UiRect;
        card.CanvasPosition += new Vector2(0, 50);
        Frames(2);
        AssertNear(new Vector2(0, 50), card.CanvasPosition);

        row.Enabled = false;
        // A new child is a reason for layout, but the row is off, so the card stays until the row
        // is enabled. Then two cells of 100 fill the 200, with the first centred at -50.
        Add(row, new Image());
        AssertNear(new Vector2(0, 50), card.CanvasPosition);
        row.Enabled = true;
        AssertNear(new Vector2(-50, 0), card.CanvasPosition);
    }

    /// <summary>
    /// Cells of 100 with spacing 10 repeat every 110. Three columns fit into 320, so the flexible
    /// grid puts the fifth cell in the middle of the second row. With two fixed columns it opens
    /// the third row, and starting at the lower right mirrors both signs. With two fixed rows
    /// filled downwards it tops the third column.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.Flexible, Axis.Horizontal, GridCorner.UpperLeft, 0, -55)]
    [InlineData(GridConstraint.FixedColumnCount, Axis.Horizontal, GridCorner.UpperLeft, -55, -110)]
    [InlineData(GridConstraint.FixedColumnCount, Axis.Horizontal, GridCorner.LowerRight, 55, 110)]
    [InlineData(GridConstraint.FixedRowCount, Axis.Vertical, GridCorner.UpperLeft, 110, 55)]
    public void A_grid_places_its_fifth_cell(GridConstraint constraint, Axis axis, GridCorner corner, float x, float y)
    {
        var grid = new GridLayout { Spacing = new Vector2(10), Constraint = constraint, StartAxis = axis, StartCorner = corner };
        Add(Root, grid, 320, 320);
        var cells = Enumerable.Range(0, 5).Select(_ => Add(grid, new Image(), 1, 1).UiRect).ToList();
        AssertNear(new Vector2(x, y), cells[4].CanvasPosition);
        AssertNear(grid.CellSize, cells[4].Size);
    }

    [Fact]
    public void Moving_bars_and_resting_lists_allocate_nothing()
    {
        var bars = Enumerable.Range(0, 50).Select(_ => Add(Root, new Image()).UiRect).ToArray();
        var list = Add(Root, new ScrollView());
        list.Content = Add(list, new ColumnLayout { CountsScale = true }).UiRect;
        Add(list.Content, new Label { Text = "Row" }).SceneObject.Add(new SubCanvas { OverrideSorting = true, SortingOrder = 1 });

        long AllocatedByFrames()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 20; frame++)
            {
                // Setting both anchors to one point moves the bar without changing its size.
                foreach (var bar in bars)
                    bar.AnchorMin = bar.AnchorMax = new Vector2(frame / 20f);
                Frames();
                Ui.Collect();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run is not measured, as it pays for compiling the code and filling buffers
        // that are kept; only the second must come to zero.
        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());
    }
}
