/*
 * Builds the settings popup and the popup that asks for a rating. Both are windows over a backdrop
 * whose buttons and switches are stored in the component's fields, and the components give them
 * their behaviour.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

internal static class SettingsLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPopup(Settings);
        catalog.AddPopup(RateUs);
    }

    /// <summary>
    /// The backdrop carries a trigger, so a tap beside the window can reach the component just as
    /// the close button does. The consent button starts hidden and shows only if it is switched on.
    /// </summary>
    private static SettingsUI Settings() => Layout(new SettingsUI(), ui =>
    [
        Backdrop().With(new PointerTrigger()).As(out ui._backTrigger),
        Window("SettingsUI/Title",
            Column(16,
                SettingRow(Icons.Sound, "SettingsUI/Sound", OnOffSwitch().As(out ui._soundToggle)),
                SettingRow(Icons.Music, "SettingsUI/Music", OnOffSwitch().As(out ui._musicToggle)),
                SettingRow(Icons.Haptics, "SettingsUI/Haptics", OnOffSwitch().As(out ui._hapticToggle))),
            Row(20,
                LinkButton(Icons.Support, "SettingsUI/Support", Tone.Green).As(out ui._supportButton),
                LinkButton(Icons.Globe, "SettingsUI/FollowUs", Tone.Teal).As(out ui._followUsButton)),
            TextButton("SettingsUI/WithdrawConsent", Tone.Navy, 780, 104).Hidden().As(out ui._withdrawConcentButton),
            Value(TextSize.Small).Tinted(Ink.Soft).As(out ui._versionText),
            CloseButton().As(out ui._closeButton)),
    ]);

    /// <summary>
    /// The content fits the button's 380: 72 for the icon, 12 between and at most 250 for the text
    /// make 334.
    /// </summary>
    private static SceneObject LinkButton(Sprite icon, string key, Tone tone) =>
        ThickButton(tone, 380, 128, Row(12, Icon(icon, 72), Text(key, 44, 250).Snug()));

    /// <summary>
    /// Range(-2, 5) gives the places -2 to 2, so the stars form an arch around the middle. Place 0
    /// has size 176 at height 24, and place 2 has size 132 at x 292 and height 24 - 56 = -32,
    /// turned by -16. The value for PoppingIn rises from 0.2 on the left to 0.6 on the right.
    /// </summary>
    private static RateUsPopupUI RateUs() => Layout(new RateUsPopupUI(), ui =>
    [
        Backdrop(),
        Window("RateUsUI/Title",
            Group(780, 230,
            [
                Glow(Ink.Gold.WithAlpha(0.5f), 460),
                .. Enumerable.Range(-2, 5).Select(place => Icon(Icons.Star, 176 - 22 * Math.Abs(place))
                    .At(place * 146, 24 - 14 * place * place).Turned(-8 * place).PoppingIn(0.4f + 0.1f * place)),
                Twinkles(760, 240),
            ]),
            Text("RateUsUI/Text", 44, 720).Wrapped(170),
            Row(24,
                TextButton("RateUsUI/Later", Tone.Navy, 340).As(out ui._cancelButton),
                TextButton("RateUsUI/Rate", Tone.Green, 400).Shining().As(out ui._okButton))),
    ]);
}
