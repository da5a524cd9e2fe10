namespace Zorlan.Playtest;

/// <summary>
/// A label whose text is too much for its box even at its smallest size, whose box, grown to its text, leaves the element
/// that holds it, or whose text was left in English.
/// </summary>
/// <param name="Panel">The screen, popup or part that shows the label.</param>
/// <param name="Key">The row of the text table that the label shows, or "-".</param>
/// <param name="Needed">The size of the set text, or of the grown box, in canvas units.</param>
/// <param name="Room">The label's box, or the element that the grown box should stay inside.</param>
/// <param name="Fault">What is wrong besides the text being too large, if anything.</param>
public sealed record Misfit(
    LanguageType Language, string Panel, string Key, string Text, Vector2 Needed, Vector2 Room, string Path, string Fault = "")
{
    private const int ShownLetters = 48;

    public override string ToString()
    {
        string text = Text.ReplaceLineEndings("|");
        if (text.Length > ShownLetters)
            text = text[..ShownLetters] + "…";
        string fault = Fault.Length > 0 ? " " + Fault : "";
        return $"{Language} {Panel} {Key} \"{text}\" {Size(Needed)}/{Size(Room)}{fault}";
    }

    private static string Size(Vector2 size) => $"{size.X:0}x{size.Y:0}";
}
