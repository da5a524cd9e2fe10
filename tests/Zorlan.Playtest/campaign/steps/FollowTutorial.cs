using static Zorlan.UI.UIFinger;

namespace Zorlan.Playtest;

/// <summary>Does what the finger does, or taps where a tip points. It knows nothing of the scripts behind them.</summary>
public sealed class FollowTutorial : ICampaignStep
{
    private const float ReadingSeconds = 0.4f;
    private const float GestureSeconds = 0.6f;
    private static readonly Vector2 HalfStroke = new(260, 0);

    private Cue _followed;

    public Urgency Urgency => Urgency.Tutorial;

    public bool TryTake(Campaign campaign)
    {
        var game = campaign.Game;
        var cue = Cue.OnScreen(game);

        // A hint that stays after it was followed leaves every other turn to the player's own ideas.
        if (cue.IsBlank || cue == _followed || !Services.Tutorial.HasActiveTutorial)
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
