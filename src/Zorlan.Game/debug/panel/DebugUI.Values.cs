/*
 * Lets the debug panel edit numbers and the language. WireValues attaches the handlers once from
 * OnInit, and ShowValues fills the fields whenever the panel is activated. WireValue holds the
 * shared path from text to clamped number to action; the actions then write to the save, the frame
 * rate or the chests, and some restart or quit the game so that the change is taken up.
 */
using System.Globalization;

namespace Zorlan.UI;

public sealed partial class DebugUI
{
    private const int LowestFrameRate = 10;
    private const int HighestFrameRate = 99;
    private const int LastChestIndex = 7;

    internal TextField _targetFpsField = null!;
    internal TextField _configVersionField = null!;
    internal TextField _difficultyLevelField = null!;
    internal TextField _addChestField = null!;
    internal Button _targetFpsButton = null!;
    internal Button _configVersionButton = null!;
    internal Button _difficultyLevelButton = null!;
    internal Button _addChestButton = null!;
    internal DropDown _languagesDropDown = null!;

    private static void WireValue(Button button, TextField field, int digits, int min, int max, Action<int> apply)
    {
        field.IntegersOnly = true;
        field.CharacterLimit = digits;
        button.Click += () =>
        {
            // Empty or unreadable text leaves the field and the setting as they are.
            if (!int.TryParse(field.Text, CultureInfo.InvariantCulture, out var value))
                return;
            // The clamped number is written back before it is applied, so the field shows what
            // really took effect: 5 typed as the frame rate turns into 10.
            value = Math.Clamp(value, min, max);
            field.Text = "{0}".Format(value);
            apply(value);
        };
    }

    private static void SaveAndRestart()
    {
        Storages.Save<GameStorage>();
        Services.Game.Restart();
    }

    private void ShowValues()
    {
        _targetFpsField.Text = "{0}".Format(Time.TargetFrameRate);
        _configVersionField.Text = "{0}".Format(Save.OverrideConfigVersion);
        _difficultyLevelField.Text = "{0}".Format(Save.CurrentDifficultyIndex);
    }

    private void WireValues()
    {
        WireValue(_targetFpsButton, _targetFpsField, 2, LowestFrameRate, HighestFrameRate, rate => Time.TargetFrameRate = rate);
        WireValue(_configVersionButton, _configVersionField, 2, 0, int.MaxValue, version =>
        {
            Save.OverrideConfigVersion = version;
            Storages.Save<GameStorage>();
            // The save queue is flushed before quitting, so the new version is written out before
            // the game closes.
            Storages.FlushSaveQueue();
            App.RequestQuit();
        });
        WireValue(_difficultyLevelButton, _difficultyLevelField, 2, 0, int.MaxValue, index =>
        {
            Save.CurrentDifficultyIndex = index;
            SaveAndRestart();
        });
        WireValue(_addChestButton, _addChestField, 1, 0, LastChestIndex, index =>
        {
            // The clamp allows 0 to 7, but the config may define fewer chests. With 5 settings, 5
            // to 7 do nothing.
            if (index < Configs.Get<ChestsConfig>().ChestsSettings.Length)
                ChestsManager.AddNewChest(index);
        });
        WireLanguages();
    }

    private void WireLanguages()
    {
        // Unknown means that no language was chosen yet. The current one is stored, so the list
        // opens on a real language.
        if (Save.OverrideLanguage == LanguageType.Unknown)
        {
            Save.OverrideLanguage = Services.Localisation.GetLanguage();
            Storages.Save<GameStorage>();
        }

        // Positions in the list are cast straight to LanguageType and back, so the enum's values
        // must run from 0 without gaps, in the order of the names.
        _languagesDropDown.Options = [.. Enum.GetNames<LanguageType>()];
        // The value is set before the handler is attached and without notice, because a change
        // restarts the game.
        _languagesDropDown.SetValueSilently((int)Save.OverrideLanguage);
        _languagesDropDown.Changed += index =>
        {
            Save.OverrideLanguage = (LanguageType)index;
            SaveAndRestart();
        };
    }
}
