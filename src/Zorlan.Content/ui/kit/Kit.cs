namespace Zorlan.Content;

/// <summary>
/// The builders that every screen is made of. Each returns an inert object, which <see cref="Placement"/>, <see cref="Wiring"/>,
/// <see cref="Lettering"/> and <see cref="Motions"/> refine.
/// </summary>
public static partial class Kit
{
    /// <summary>The height at the bottom of the screen that the main tab bar takes.</summary>
    public const float TabBarHeight = 200;

    /// <summary>The widest thing that fits the narrowest screen with a margin.</summary>
    public const float SafeWidth = 860;

    /// <summary>Makes a layout the body of a screen, popup or part. Its root covers the display and takes no touches.</summary>
    public static T Layout<T>(T panel, Func<T, SceneObject[]> describe) where T : PanelUI
    {
        Layer(describe(panel)).Named(panel.GetType().Name).Faded().Add(panel);
        return panel;
    }

    /// <summary>Puts a component on the root of a layout that wires it: a nested widget, a list row, a card.</summary>
    public static SceneObject Widget<T>(T component, Func<T, SceneObject> describe) where T : Component =>
        describe(component).Named(component.GetType().Name).With(component);

    /// <summary>Registers the pool template of a list row, card or other item.</summary>
    public static void AddItem<T>(this AssetCatalog catalog, Func<T, SceneObject> describe) where T : Pool.Poolable, new() =>
        catalog.AddPooled(() => Widget(new T(), describe).Require<T>());

    /// <summary>An invisible rectangle whose children lie on top of each other, the last in front.</summary>
    public static SceneObject Group(float width, float height, params SceneObject[] children) =>
        new SceneObject("Group").With(new UiRect()).Sized(width, height).With(children);

    /// <summary>A group that covers its parent.</summary>
    public static SceneObject Layer(params SceneObject[] children) => Group(0, 0, children).Named("Layer").Filling();

    /// <summary>Children side by side. The row is as large as they need until it is given a size.</summary>
    public static SceneObject Row(float gap, params SceneObject[] children) =>
        Group(0, 0, children).Named("Row").With(new RowLayout { Spacing = gap }, Fitted());

    /// <summary>Children from top to bottom. The column is as large as they need until it is given a size.</summary>
    public static SceneObject Column(float gap, params SceneObject[] children) =>
        Group(0, 0, children).Named("Column").With(new ColumnLayout { Spacing = gap }, Fitted());

    /// <summary>Cells of one size in rows, the last row centred.</summary>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, float gap, params SceneObject[] children) =>
        Group(0, 0, children).Named("Grid").With(new ItemsGridLayoutGroup
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = columns,
            CellSize = new Vector2(cellWidth, cellHeight),
            Spacing = new Vector2(gap),
        });

    /// <summary>Empty room in a row or column. Made flexible, it pushes its neighbours apart.</summary>
    public static SceneObject Gap(float size = 0) => Group(size, size).Named("Gap");

    /// <summary>Says where the children gather in a row, column or grid that is larger than they need.</summary>
    public static SceneObject Gathered(this SceneObject line, Alignment where) =>
        line.Where<LayoutGroup>(group => group.ChildAlignment = where);

    public static SceneObject Padded(this SceneObject line, float horizontal, float vertical) =>
        line.Padded(horizontal, vertical, horizontal, vertical);

    public static SceneObject Padded(this SceneObject line, float left, float top, float right, float bottom) =>
        line.Where<LayoutGroup>(group => group.Padding = new Insets(left, top, right, bottom));

    /// <summary>Gives a group, row or column a surface behind its children.</summary>
    public static SceneObject On(this SceneObject group, BoxStyle surface) => group.With(new Box { Style = surface });

    private static SizeFitter Fitted() => new() { FitWidth = true, FitHeight = true };
}
