/*
 * Reads the finger, the tip and the got-it label from the live interface into one value, so that a
 * test can ask what a tutorial is showing. OnScreen starts from a cue without gesture details or
 * tip and fills in each part only when it is found.
 */
using static Zorlan.UI.UIFinger;

namespace Zorlan.Playtest;

/// <summary>What the tutorials' overlays show just now. Places are screen pixels.</summary>
/// <param name="TipTarget">A little beyond the tip's tail.</param>
/// <param name="AsksForTap">The got-it label is up.</param>
public readonly record struct Cue(FingerAnimations Gesture, Vector2 Fingertip, string? Tip, Vector2 TipTarget, bool AsksForTap)
{
    private const float TailReach = 110;

    /// <summary>
    /// The got-it label does not count: a cue that only asks for a tap is still blank.
    /// </summary>
    public bool IsBlank => Gesture == FingerAnimations.None && Tip is null;

    public static Cue OnScreen(GameDriver game)
    {
        var cue = new Cue { AsksForTap = Services.UI.GetPopup<ClickHandleUI>().HolderGotIt.ActiveInHierarchy };
        // Matches only when exactly one finger is found and its animation state's name parses as a
        // gesture.
        if (game.FindAll<UIFinger>() is [var finger]
            && Enum.TryParse(finger.Require<Animator>().StateName, out FingerAnimations gesture))
            cue = cue with { Gesture = gesture, Fingertip = finger.RectTransform.ScreenRect.Center };
        // The last test always holds; it only names the arrow's direction for the line below.
        if (game.FindAll<TipsUI>() is [var tip] && tip._arrowDown.SceneObject.ActiveSelf is var pointsDown)
        {
            // Steps 110 pixels from the cloud's centre towards the side the arrow points to.
            var target = tip._cloudBG.ScreenRect.Center + new Vector2(0, pointsDown ? -TailReach : TailReach);
            cue = cue with { Tip = tip._tipsText.Text, TipTarget = target };
        }
        return cue;
    }

    public override string ToString() => $"{Gesture}: {Tip}";
}
