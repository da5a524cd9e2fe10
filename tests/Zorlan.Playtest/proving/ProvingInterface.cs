/*
 * Builds a canvas with a banner, a scrolling list, a text field and a button, and passes a short
 * line to the report callback when one of the three controls is used. Place gives an element its
 * anchor and size, Caption makes a label that fills its parent, and the control builders combine
 * the two. The positions are public, so that a caller can aim at the points the layout uses.
 */
namespace Zorlan.Playtest;

/// <summary>The controls over the proving field. Each tells what was done to it, so that a test can watch from outside.</summary>
internal static class ProvingInterface
{
    private const int Rows = 20;

    /// <summary>Where the controls are, as shares of the screen from its bottom left.</summary>
    public static readonly Vector2 ButtonAt = new(0.75f, 0.06f), FieldAt = new(0.75f, 0.15f), ListAt = new(0.25f, 0.11f);

    private static readonly BoxStyle Panel = new()
    {
        Radius = 28, Top = Color.Hex(0x2A56B0), Bottom = Color.Hex(0x1B3A80), Outline = Color.Hex(0x0E1C45), OutlineWidth = 6,
    };

    public static void Build(Action<string> report) => new SceneObject("Interface").With(new Canvas()).With(
        Place(new(0.5f, 0.955f), new(760, 110), new Box { Style = Panel })
            .With(Caption("<color=#7FC0FF>Blue</color> meets <color=#FF8A8A>Red</color> · <i>200</i> 人")),
        List(report), Field(report), Button(report))
        .MoveTo(Scenes.Active);

    private static SceneObject Button(Action<string> report)
    {
        var horn = new SoundSource { Clip = new SoundClip("Horn", Horn) };
        var button = new Button();
        var confetti = new ParticleEmitter
        {
            Style = new()
            {
                InInterface = true, Rate = 14, Loops = true, Life = (0.7f, 1.2f), Speed = (120, 260), Size = (20, 44),
                Shape = EmitShape.Circle(60), Color = Color.Hex(0xFFE45C), SizeOverLife = Lifelines.Shrink,
            },
        };
        // The burst of 30 comes on top of the steady 14 that the looping emitter already gives.
        button.Click += () =>
        {
            horn.Play();
            confetti.Emit(30);
            report("clicked");
        };
        var green = Panel with
        {
            Top = Color.Hex(0x7BE04A), Bottom = Color.Hex(0x3CB52E), Lip = Color.Hex(0x23801F), LipHeight = 12,
        };
        return Place(ButtonAt, new(400, 140), new Box { Style = green }, button, horn)
            .With(Place(new(0.5f), default, confetti), Caption("Sound the horn"));
    }

    private static SceneObject Field(Action<string> report)
    {
        var caption = Caption("");
        // The field writes into the caption's own label, so the caption must be made first. The
        // opening text takes 4 of the 14 characters and leaves ten to type.
        var field = new TextField { Label = caption.Require<Label>(), CharacterLimit = 14, Text = "Sir " };
        field.Selected += _ => report("editing");
        field.EditEnded += text => report($"typed {text}");
        return Place(FieldAt, new(400, 110), new Box { Style = Panel }, field).With(caption);
    }

    private static SceneObject List(Action<string> report)
    {
        var content = new SceneObject("Content")
            .With(new ColumnLayout { Spacing = 8, Padding = new(16) }, new SizeFitter { FitHeight = true });
        var rect = content.UiRect!;
        // Anchored and pivoted at the middle of its top edge, the content grows downwards as the
        // fitter sets its height. Twenty rows of 80 with 19 gaps of 8 come to 1752 before padding,
        // far more than the 324 of the view, so there is something to scroll.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
        for (var i = 1; i <= Rows; i++)
        {
            var row = new Box { Style = Panel with { Radius = 18, Top = Color.Hex(0x4C8DF0), OutlineWidth = 3 } };
            content.With(Place(new(0.5f), new(380, 80), row).With(Caption($"Company {i}")));
        }

        var list = new ScrollView { Content = rect };
        var hasScrolled = false;
        // Reports once for the life of the list: the flag is set after the check and is not
        // cleared. Positions 0.95, 0.88 and 0.5 in turn give one report, at 0.88.
        list.ValueChanged += position =>
        {
            if (position.Y < 0.9f && !hasScrolled)
                report("scrolled");
            hasScrolled |= position.Y < 0.9f;
        };
        return Place(ListAt, new(440, 340), new Box { Style = Panel }).With(Place(new(0.5f), new(430, 324), list).With(content));
    }

    private static SceneObject Place(Vector2 anchor, Vector2 size, params Component[] components)
    {
        var element = new SceneObject();
        element.Add<UiRect>().Place(anchor, Vector2.Zero, size);
        return element.With(components);
    }

    private static SceneObject Caption(string text)
    {
        var caption = new SceneObject("Caption").With(new Label { Text = text, FontSize = 46 });
        // The rect is read only after the label is attached, as a bare scene object is not given
        // one here; Place adds its own for the same reason.
        caption.UiRect!.Stretch(new(14));
        return caption;
    }

    /// <summary>
    /// One second of sound, alike in both channels: a tone of 220 Hz with one of 330 Hz at half its
    /// strength. The factor sin(pi * time) rises from 0 to its peak at half a second and falls back
    /// towards 0, so the horn neither starts nor ends with a click. The sum stays within 0.3 * 1.5
    /// = 0.45.
    /// </summary>
    private static Vector2[] Horn() =>
    [
        .. Enumerable.Range(0, Sound.SampleRate).Select(i => (float)i / Sound.SampleRate).Select(time => new Vector2(
            0.3f * MathF.Sin(MathF.PI * time) * (MathF.Sin(MathF.Tau * 220 * time) + 0.5f * MathF.Sin(MathF.Tau * 330 * time)))),
    ];
}
