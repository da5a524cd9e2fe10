/*
 * Supplies styles, small vector pictures and extension methods that build interface elements from
 * the toolkit alone. Put is the base of the others: it makes a child object, adds the component
 * and places it, and PutButton, PutBar and PutCards combine such calls into whole controls. The
 * benchmark and the toolkit pictures both build on these, so a change here alters what both of
 * them show or measure.
 */
namespace Zorlan.Playtest;

/// <summary>Sample elements for looking at and timing the toolkit apart from the game's content.</summary>
public static class ToolkitSamples
{
    /// <summary>
    /// Static fields are set in the order they are written. Panel reads this colour and GreenButton
    /// copies Panel, so the three must keep their order.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x121733);

    public static readonly BoxStyle Panel = new()
    {
        Radius = 40,
        Top = Color.Hex(0x3F63C8),
        Bottom = Color.Hex(0x273F8F),
        Outline = Ink,
        OutlineWidth = 6,
        Highlight = Color.White.WithAlpha(0.35f),
        HighlightHeight = 6,
        Shadow = Color.Black.WithAlpha(0.45f),
        ShadowOffset = 10,
        ShadowBlur = 16,
    };

    /// <summary>
    /// Only the named values differ; the outline, highlight and shadow are Panel's.
    /// </summary>
    public static readonly BoxStyle GreenButton = Panel with
    {
        Radius = 30,
        Top = Color.Hex(0x8BEA4B),
        Bottom = Color.Hex(0x45BB2C),
        Lip = Color.Hex(0x2A7F1F),
        LipHeight = 14,
        Gloss = 0.3f,
    };

    public static readonly BoxStyle Well = new() { Radius = 24, Top = Ink };

    public static readonly Sprite Star = Picture("Star", 100, """
        <path d="M50 8 62 36 93 39 69 59 77 90 50 73 23 90 31 59 7 39 38 36Z" fill="#FFD23E" stroke="#121733" stroke-width="7"
              stroke-linejoin="round"/><path d="M50 22 57 41 43 41Z" fill="#FFF6C9"/>
        """);

    /// <summary>
    /// With a border of 36 on a side of 96, the stretchable middle is 24 wide. The dots span 18 to
    /// 30 and 66 to 78, so they stay inside the corners and keep their shape when sliced.
    /// </summary>
    public static readonly Sprite Frame = Picture("Frame", 96, """
        <rect x="5" y="5" width="86" height="86" rx="22" fill="#F4E3B5" stroke="#8A5A22" stroke-width="10"/>
        <circle cx="24" cy="24" r="6" fill="#D44"/><circle cx="72" cy="72" r="6" fill="#48D"/>
        """, border: 36);

    private static readonly Sprite Pattern = Picture("Pattern", 100, """
        <rect width="100" height="100" fill="#1B2A63"/><path d="M50 20 80 50 50 80 20 50Z" fill="#213275"/>
        """);

    /// <summary>A canvas with a repeating pattern behind everything.</summary>
    public static UiRect Backdrop()
    {
        var root = SceneObject.Create("Canvas").Add<Canvas>().UiRect;
        // The texture rectangle is larger than one, so the pattern repeats nine times across and
        // sixteen times up, starting 0.3 of a tile in.
        root.Put(new RawImage { Texture = Pattern.Texture, UvRect = new Rect(0.3f, 0, 9, 16) }).UiRect.Stretch();
        return root;
    }

    /// <summary>
    /// Returns the component it was given, so callers can go on to adjust it or put children under
    /// it. The new object is named after the component's type.
    /// </summary>
    public static T Put<T>(this Component parent, T component, float x = 0, float y = 0, float width = 120, float height = 120)
        where T : UiComponent
    {
        SceneObject.Create(typeof(T).Name, parent.SceneObject).Add(component);
        component.UiRect.Place(new Vector2(0.5f), new Vector2(x, y), new Vector2(width, height));
        return component;
    }

    public static Button PutButton(this Component parent, string text, float x, float y, float width = 300)
    {
        var button = parent.Put(new Button { GreyWhenDisabled = true }, x, y, width);
        // The box sits on the button's own object, while the label is a child with its own place
        // and size.
        button.SceneObject.Add(new Box { Style = GreenButton });
        button.Put(new Label { Text = text, FontSize = 52 }, 0, 8, width - 50, 80);
        return button;
    }

    /// <summary>
    /// The fill is inset by a sixth of the height on every side: a bar 60 high has a margin of 10.
    /// Returns the well, not the fill.
    /// </summary>
    public static Box PutBar(this Component parent, float fill, float x, float y, float width, float height)
    {
        var bar = parent.Put(new Box { Style = Well }, x, y, width, height);
        bar.Put(new Box { Style = new() { Radius = 24, Top = Color.Hex(0x2F8CFF) }, FillAmount = fill })
            .UiRect.Stretch(height / 6);
        return bar;
    }

    /// <summary>A scrolling grid of cards, each with a picture, a name and a bar.</summary>
    public static ScrollView PutCards(this Component parent, int count, float y, float height)
    {
        var view = parent.Put(new ScrollView(), 0, y, 1000, height);
        view.SceneObject.Add(new Box { Style = Well });
        var grid =
            view.Put(new GridLayout { CellSize = new Vector2(220, 280), Spacing = new Vector2(20), Padding = 20 }, width: 1000);
        // Lets the grid's height follow its rows, which gives the view something to scroll. Four
        // cards fit across, as 4 × 220 + 3 × 20 + 2 × 20 is 980 of 1000, so 60 cards make 15 rows.
        grid.SceneObject.Add(new SizeFitter { FitHeight = true });
        view.Content = grid.UiRect;
        for (var i = 0; i < count; i++)
        {
            var card = grid.Put(new Box { Style = Panel });
            card.Put(new Image { Sprite = Star }, 0, 50, 140, 140);
            card.Put(new Label { Text = $"Card {i + 1}", FontSize = 36 }, 0, -45, 190, 50);
            // Fills run 0.2, 0.4, 0.6, 0.8, 1 and start again at the sixth card.
            card.PutBar((i % 5 + 1) / 5f, 0, -98, 170, 32);
        }
        // Set once the cards are in place, since the position is a share of the scrollable length.
        view.NormalizedPosition = new Vector2(0, 0.9f);
        return view;
    }

    /// <summary>
    /// The view box equals the texture's side, so shapes are drawn in the same units as the border,
    /// which is equal on all four sides.
    /// </summary>
    private static Sprite Picture(string name, int side, string shapes, float border = 0)
    {
        var markup = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {side} {side}'>{shapes}</svg>";
        return new Sprite(name, new SvgTexture(side, side, () => markup)) { Border = new Vector4(border) };
    }
}
