using static Zorlan.UI.UIFinger;

namespace Zorlan.Playtest;

/// <summary>Does what the finger does, or taps where a tip points. It knows nothing of the scripts behind them.</summary>
public sealed class FollowTutorial : ICampaignStep
{
    private const float ReadingSeconds = 0.4f;
    private const float GestureSeconds = 0.6f;
    private static readonly Vector2 HalfStroke = new(260, 0);

    private TutorialBase? _tutorial;
    private Cue _followed;

    public Urgency Urgency => Urgency.Tutorial;

    public bool TryTake(Campaign campaign)
    {
        var game = campaign.Game;

        // Nobody taps within the few frames that a tutorial takes to put up its first overlay.
        if (Services.Tutorial.GetActiveTutorial() is var tutorial && tutorial != _tutorial && (_tutorial = tutorial) != null)
        {
            game.Seconds(ReadingSeconds);
            return true;
        }
        var cue = Cue.OnScreen(game);

        // A hint that stays after it was followed leaves every other turn to the player's own ideas.
        if (cue.IsBlank || cue == _followed || tutorial is null)
        {
            _followed = default;
            return false;
        }
        if (Cue.OnScreen(game.Seconds(ReadingSeconds)) == cue)
            Follow(game, _followed = cue);
        return true;
    }

    public static void Follow(GameDriver game, Cue cue)
    {
        switch (cue.Gesture)
        {
            case FingerAnimations.Draw:
                game.Drag(cue.Fingertip - HalfStroke, cue.Fingertip + HalfStroke, GestureSeconds);
                break;
            case FingerAnimations.Hold:
                game.Hold(cue.Fingertip, GestureSeconds);
                break;
            case FingerAnimations.Click or FingerAnimations.FlyDouble:
                game.TapAt(cue.Fingertip);
                break;
            case FingerAnimations.None when Ui.IsOverUi(cue.TipTarget):
                game.TapAt(cue.TipTarget);
                break;
        }
    }
}
