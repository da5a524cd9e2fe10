/*
 * Builds four simple popups over a backdrop. Update and Storage pass their texts and icon to
 * Notice, which returns the shared layout and hands the button back through an out parameter
 * straight into the UI's field. Info instead leaves its title, body and button label to be set at
 * run time, and Loading shows only a spinner.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The popups that tell the player one thing.</summary>
public static class NoticeLayouts
{
    private const float SheetWidth = SafeWidth - 80;

    /// <summary>
    /// One object supplies both _buttonContinue and _labelButton, so the label that is written is
    /// the one on the button pressed.
    /// </summary>
    public static UniformInfoUI Info() => Layout(new UniformInfoUI(), ui =>
    [
        Backdrop(),
        Window(Ribbon(Value(TextSize.Title).As(out ui._labelHeader)),
            Sheet(Value().As(out ui._labelBody)),
            ValueButton(Tone.Green).As(out ui._buttonContinue).As(out ui._labelButton)),
    ]);

    public static UniformLoadscreenUI Loading() => Layout(new UniformLoadscreenUI(), _ =>
    [
        Backdrop(),
        Icon(Chrome.Spinner, 150).Spinning(1),
    ]);

    public static UpdateUI Update() => Layout(new UpdateUI(), ui =>
        Notice("UpdateUI/Title", Icons.Star, "UpdateUI/Text", out ui._nextButton));

    public static StorageUI Storage() => Layout(new StorageUI(), ui =>
        Notice("StorageUI/Title", Icons.Exclamation, "StorageUI/Text", out ui._nextButton));

    private static SceneObject[] Notice(string titleKey, Sprite icon, string textKey, out Button next) =>
    [
        Backdrop(),
        Window(titleKey,
            Group(260, 240, Rays(Ink.Gold, 420), Icon(icon, 220)),
            Sheet(Text(textKey)),
            TextButton("OtherUI/Continue", Tone.Green).As(out next)),
    ];

    private static SceneObject Sheet(SceneObject label) =>
        Panel(Surfaces.Paper, SheetWidth, 260, label.Flat().Wrapped(0).Filling(36, 20, 36, 28));
}
