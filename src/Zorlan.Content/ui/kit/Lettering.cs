namespace Zorlan.Content;

/// <summary>Changes how the label on an object is set. Each call returns the object.</summary>
public static class Lettering
{
    public static SceneObject LeftAligned(this SceneObject item) => item.Aligned(Alignment.MiddleLeft);

    public static SceneObject RightAligned(this SceneObject item) => item.Aligned(Alignment.MiddleRight);

    public static SceneObject Aligned(this SceneObject item, Alignment alignment) =>
        item.Where<Label>(label => label.Alignment = alignment);

    /// <summary>Breaks into lines inside a box of this height.</summary>
    public static SceneObject Wrapped(this SceneObject item, float height) =>
        item.Sized(item.UiRect!.SizeDelta.X, height).Where<Label>(label => label.Wrap = true);

    /// <summary>Only as wide as its text, up to the width that it was given: for a label beside an icon in a row.</summary>
    public static SceneObject Snug(this SceneObject item) =>
        item.With(new SizeFitter { FitWidth = true, MaxWidth = item.UiRect!.SizeDelta.X });

    /// <summary>Dark and without an outline, for paper.</summary>
    public static SceneObject Flat(this SceneObject item) =>
        item.Tinted(Ink.Dark).Where<Label>(label => label.Style = TextStyle.Flat);

    /// <summary>Shaded from light to deep in a tone, for headlines and big numbers.</summary>
    public static SceneObject Shaded(this SceneObject item, Tone tone) =>
        item.Where<Label>(label => label.Style = label.Style with { Top = tone.Light.Lighter(0.55f), Bottom = tone.Main });

    /// <summary>Shows markup as it is written, for what the player typed.</summary>
    public static SceneObject Literal(this SceneObject item) => item.Where<Label>(label => label.RichText = false);
}
