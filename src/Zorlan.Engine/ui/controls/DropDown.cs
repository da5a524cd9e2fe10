/*
 * Keeps the index of the chosen option and writes that option's text to Caption after each frame.
 * A click builds a temporary list under the control's own scene object: a backdrop, then a scroll
 * view with one button per option. The _list field both owns that tree and serves as the open
 * flag, so Close destroys it and clears the field. A row click closes the list and then assigns
 * Value, which raises Changed if the index moved.
 */
namespace Zorlan.Engine;

/// <summary>Shows one of several options and opens a list of them all when it is clicked.</summary>
public class DropDown : Control
{
    private const float RowHeight = 90;
    private const int MaxRowsShown = 7;
    private const int ListOrder = 1000;

    private static readonly BoxStyle ListStyle = new()
    {
        Radius = 16,
        Top = new Color(0.11f, 0.16f, 0.33f, 1),
        Shadow = new Color(0, 0, 0, 0.6f),
        ShadowBlur = 16,
    };

    private static readonly Color ChosenColor = new(1, 0.85f, 0.3f, 1);

    private int _value;
    [NotCopied] private SceneObject? _list;

    public event Action<int>? Changed;

    public List<string> Options { get; set; } = [];

    public Label? Caption { get; set; }

    public bool IsOpen => _list is not null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            // The comparison uses the clamped result: with 4 options and index 3 chosen, assigning
            // 9 gives 3 again and raises nothing.
            int before = _value;
            SetValueSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetValueSilently(int value)
    {
        // Max is applied last so that an empty list, whose upper bound is -1, still yields index
        // 0.
        _value = Math.Max(0, Math.Min(value, Options.Count - 1));
        ShowCaption();
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (CanInteract && !IsOpen && Options.Count > 0)
            Open();
    }

    // The options are a plain list that can change at any time.
    protected override void OnAfterFrame() => ShowCaption();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    /// <summary>
    /// If Options shrinks below the stored index, the caption goes blank while the index stays as
    /// it was.
    /// </summary>
    private void ShowCaption() => Caption?.Text = _value < Options.Count ? Options[_value] : "";

    private void Open()
    {
        _list = new SceneObject("Options");
        // A sorting override also ends the router's search for a scroll view, so dragging in the
        // list cannot move a view around the control.
        _list.Add(new SubCanvas { OverrideSorting = true, SortingOrder = ListOrder }).UiRect.Stretch();
        _list.Add<HitTester>();
        _list.Add(new LayoutSize { Ignore = true });

        var backdrop = AddChild(_list, "Backdrop", new Button());
        backdrop.UiRect.SizeDelta = Screen.Size * 2;
        backdrop.Click += Close;

        float height = RowHeight * Math.Min(Options.Count, MaxRowsShown);
        float side = UiRect.ScreenRect.Min.Y < height ? 1 : -1;
        var view = AddChild(_list, "View", new ScrollView());
        view.UiRect.SizeDelta = new Vector2(UiRect.Width, height);
        view.UiRect.AnchoredPosition = new Vector2(0, side * (UiRect.Height + height) / 2);
        view.SceneObject.Add(new Box { Style = ListStyle });

        var rows = AddChild(view.SceneObject, "Rows", new ColumnLayout { StretchAcross = true }).UiRect;
        rows.SizeDelta = new Vector2(UiRect.Width, RowHeight * Options.Count);
        for (int i = 0; i < Options.Count; i++)
            AddRow(rows.SceneObject, i);
        view.Content = rows;

        _list.SetParent(SceneObject, false);
        // Content must be set by now, or the setter does nothing. Position 1 is the top: index 1
        // of 5 options gives 1 - 1/4 = 0.75. The floor of 1f avoids dividing by zero for a single
        // option.
        view.NormalizedPosition = new Vector2(0, 1 - _value / Math.Max(1f, Options.Count - 1));
    }

    private void AddRow(SceneObject rows, int index)
    {
        var row = AddChild(rows, Options[index], new Button());
        row.UiRect.SetSize(Axis.Vertical, RowHeight);
        row.SceneObject.Add(new Label { Text = Options[index], Color = index == _value ? ChosenColor : Color.White });
        row.Click += () =>
        {
            // Closing first lets a Changed handler find IsOpen already false.
            Close();
            Value = index;
        };
    }

    private void Close()
    {
        _list?.Destroy();
        _list = null;
    }

    private static T AddChild<T>(SceneObject parent, string name, T component) where T : UiComponent
    {
        var child = new SceneObject(name);
        child.SetParent(parent, false);
        return child.Add(component);
    }
}
