namespace Zorlan.Content;

public static partial class Kit
{
    private const float LineHeight = 1.4f;

    private static readonly TextStyle Heavy = TextStyle.Outlined with { Outline = Ink.Outline };

    /// <summary>A fixed label that shows the text of a key. It shrinks to fit its box.</summary>
    public static SceneObject Text(string key, float size = TextSize.Body, float width = 600) =>
        Value(size, width).Named(key).With(new LocalizationObject { Id = key });

    /// <summary>A label that the game fills. It shrinks to fit its box.</summary>
    public static SceneObject Value(float size = TextSize.Body, float width = 300, string text = "") =>
        Group(width, size * LineHeight).Named("Value").With(new Label { Text = text, FontSize = size, Style = Heavy });

    /// <summary>A title on a ribbon with folded ends.</summary>
    public static SceneObject Ribbon(string key, Tone? tone = null, float width = 680) =>
        Ribbon(Text(key, TextSize.Title), tone, width);

    public static SceneObject Ribbon(SceneObject label, Tone? tone = null, float width = 680) =>
        Sliced(Chrome.Ribbon(tone ?? Tone.Orange), width, 150, label.Filling(84, 14, 84, 44)).Named("Ribbon");

    /// <summary>The heading of a section: a label between two rules.</summary>
    public static SceneObject Heading(SceneObject label, float width = SafeWidth) =>
        Row(24, Rule(0).Flexible(), label.Snug(), Rule(0).Flexible()).Sized(width, 80).Named("Heading");

    public static SceneObject Rule(float width) => Panel(Surfaces.Plain(Ink.Soft.WithAlpha(0.35f), 3), width, 6).Named("Rule");

    /// <summary>A small coloured capsule around a label: a level, a discount, a mark of something new.</summary>
    public static SceneObject Chip(SceneObject label, Tone tone) =>
        Row(0, label.Snug()).Padded(20, 4).On(Surfaces.Candy(tone)).Named("Chip");

    /// <summary>An icon and the label beside it, as wide as both need: a price, a reward.</summary>
    public static SceneObject Amount(Sprite icon, SceneObject label) =>
        Row(8, Icon(icon, label.UiRect!.SizeDelta.Y), label.Snug()).Named("Amount");
}
