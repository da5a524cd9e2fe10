/*
 * Starts matchmaking from the menu and guards against a second start. A click locks the button,
 * and ReloadButton unlocks it, either when this part is shown or when matchmaking returns to the
 * menu. The entrance animation is armed by OnInit and used up by the next reload.
 */
namespace Zorlan.UI;

/// <summary>The main menu's battle button.</summary>
public sealed class BattleStartUI : ScreenPartUI
{
    public const string ShowTrigger = "StartShow";

    internal ZButton _startButton = null!;

    private Animator _startButtonAnimator = null!;
    /// <summary>
    /// Set by each OnInit and cleared by ReloadButton, so the button enters once per initialisation
    /// and not on each return to the menu.
    /// </summary>
    private bool _shouldShowAnimation;

    public ZButton StartButton => _startButton;

    public void ReloadButton()
    {
        if (_shouldShowAnimation)
            _startButtonAnimator.SetTrigger(ShowTrigger);
        _startButton.Interactable = true;
        _shouldShowAnimation = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _startButtonAnimator = _startButton.Require<Animator>();
        _startButton.Click += StartBattle;
        GameEvents.OnMatchMakingReturnedToMenu += ReloadButton;
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        ServicesEvents.OnInit += OnInit;
    }

    protected override void OnInit()
    {
        base.OnInit();
        _shouldShowAnimation = true;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        ReloadButton();
    }

    private void StartBattle()
    {
        // Locked first, so that a second click cannot start another search while this one runs.
        _startButton.Interactable = false;

        // A journey mission or a revenge backed out of at the deck choice is still pending, and would take this battle's place.
        JourneyManager.ResetJourneyLevel();
        InvasionsManager.ForgetUnfoughtRevenge();
        Services.Game.StartMatchMaking();
        PreviewManager.Utils.Free();
    }
}
