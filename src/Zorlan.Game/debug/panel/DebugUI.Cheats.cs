/*
 * Connects the panel's cheat buttons to the methods of Cheats and keeps the countdown on the raid
 * button current. WireCheats is called from OnInit in debug builds and must run once, because
 * another run would subscribe the handlers again and double their effect. OnFrame rewrites the
 * countdown from InvasionsManager, and LoadLevel is a routine that does its work only as its
 * caller steps through it.
 */
namespace Zorlan.UI;

public sealed partial class DebugUI
{
    internal Button _addCoinsButton = null!;
    internal Button _addBricksButton = null!;
    internal Button _skipCastleButton = null!;
    internal Button _victoryButton = null!;
    internal Button _loadBonusLevel = null!;
    internal Button _updatePopup = null!;
    internal Button _clearStorageButton = null!;
    internal Button _localTimeSkip = null!;
    internal Button _setCurrentMissionsPassed = null!;
    internal Button _resetInvasionsTimerButton = null!;
    internal Label _resetInvasionsTimerText = null!;

    public static IEnumerator<Wait> LoadLevel(int buildIndex)
    {
        // Input is switched on after the wait, once the scene load has finished.
        yield return Wait.For(Services.Scene.LoadScene(buildIndex, init: true, withoutTransition: false));
        Services.Input.Enabled = true;
    }

    protected override void OnFrame()
    {
        // Read as a time of day, but counted rather than turned into a time span: a stamp far ahead, as a damaged save can
        // hold, makes a wait that no span can hold.
        long left = InvasionsManager.GetCycleUpdateTimer();
        // 45296 seconds read 12:34:56. Hours wrap at 24, so 90000 reads 1:0:0, and single digits
        // are not padded.
        _resetInvasionsTimerText.Text =
            "Reset\ninvasions\ntimer\n{0}:{1}:{2}".Format(left / 3600 % 24, left / 60 % 60, left % 60);
    }

    private void WireCheats()
    {
        _addCoinsButton.Click += Cheats.AddCoins;
        _addBricksButton.Click += Cheats.AddBricks;
        _skipCastleButton.Click += Cheats.SkipCastle;
        _victoryButton.Click += Cheats.WinBattle;
        _loadBonusLevel.Click += Cheats.LoadBonusLevel;
        _clearStorageButton.Click += Cheats.ClearSavesAndQuit;
        _localTimeSkip.Click += Cheats.SkipHalfADay;
        _setCurrentMissionsPassed.Click += Cheats.PassCurrentMissions;
        _resetInvasionsTimerButton.Click += Cheats.ResetRaidTimer;
        _updatePopup.Click += () =>
        {
            // The panel hides itself before it opens the update popup, whose callback has nothing
            // to do.
            Hide(false);
            Services.UI.GetPopup<UpdateUI>().ShowUpdatePanel(static () => { });
        };
    }
}
