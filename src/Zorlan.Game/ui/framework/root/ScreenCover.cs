namespace Zorlan.UI;

/// <summary>
/// Whether loading is hidden from the player: before the interface exists, while the splash screen is up, while the
/// full-screen fade is wholly opaque, while the versus screen stands over a battlefield being built, and while the window
/// keeps the picture of one of those. A frame that runs long then shows no stall, only a cover that stays a moment longer.
/// </summary>
public static class ScreenCover
{
    public static bool IsCovered => Rendering.KeepsCoveredPicture || IsPaintedCovered;

    /// <summary>Whether the frame's own picture is covered, though the window may still show an older one.</summary>
    public static bool IsPaintedCovered => UIService.Instance is not { } ui
        || ui.GetScreen<SplashUI>().IsShowed()
        || ui.Transition is TransitionController { TransitionImage: { Enabled: true, Color.A: >= 1 } }
        || ui.FindPopup<MatchMakingUI>() is { CoversLoading: true };

    /// <summary>
    /// A screen is up and neither the splash screen nor any part of a fade or of loading lies over it, and the window shows it.
    /// </summary>
    public static bool TakesInput => !Rendering.KeepsCoveredPicture
        && UIService.Instance is { } ui
        && ui.GetCurrentScreen() is not (null or SplashUI)
        && !ui.GetScreen<SplashUI>().IsShowed()
        && ui.Transition is not TransitionController { TransitionImage.Enabled: true }
        && ui.FindPopup<MatchMakingUI>() is not { CoversLoading: true };
}
