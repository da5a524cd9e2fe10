namespace Zorlan.Content;

public static partial class Kit
{
    /// <summary>A switch whose knob slides from grey to green.</summary>
    public static SceneObject OnOffSwitch()
    {
        var control = new Switch { KnobTravel = 44 };
        var track = Surfaces.Candy(Tone.Green) with { Top = Tone.Green.Main, Bottom = Tone.Green.Light };
        var off = Layer(Icon(Icons.Close, 40).At(42, 0).Faded(0.55f)).On(Surfaces.Capsule);
        var on = Layer(Icon(Chrome.Tick, 48).At(-42, 0)).On(track).Hidden();
        var knob = Panel(Surfaces.Paper with { Radius = 46 }, 92, 92).At(-44, 2);
        (control.OffLook, control.OnLook, control.Knob) = (off, on, knob.UiRect);
        return Group(180, 92, off.Filling(0, 6, 0, 6), on.Filling(0, 6, 0, 6), knob).Named("Switch").With(control);
    }

    /// <summary>A line of a settings window: an icon, a name, and a control at the right.</summary>
    public static SceneObject SettingRow(Sprite icon, string key, SceneObject control, float width = SafeWidth - 80) =>
        Well(width, 132,
            Icon(icon, 92).Against(Spot.Left, 24),
            Text(key, 46, width - control.UiRect!.SizeDelta.X - 190).LeftAligned().Against(Spot.Left, 140),
            control.Against(Spot.Right, 24)).Named(key);

    /// <summary>A field that the player types into, showing the text of a key while it is empty.</summary>
    public static SceneObject InputBox(string placeholderKey, float width = 600, float height = 104)
    {
        var typed = Value(46).Flat().Literal().Filling(28, 6, 28, 12);
        var hint = Text(placeholderKey).Flat().Tinted(Tone.Grey.Main).Filling(28, 6, 28, 12);
        return Panel(Surfaces.Paper, width, height, hint, typed).Named("InputBox")
            .With(new TextField { Label = typed.Require<Label>(), Placeholder = hint.Require<Label>() });
    }
}
