namespace Zorlan.Engine;

/// <summary>Questions about the whole interface of the current world.</summary>
public static class Ui
{
    /// <summary>The topmost element that takes a touch at a screen pixel.</summary>
    public static UiRect? HitTest(Vector2 pixel) => UiSystem.Current.HitTest(pixel);

    public static bool IsOverUi(Vector2 pixel) => HitTest(pixel) is not null;

    /// <summary>Does now the layout that would otherwise wait for the end of the frame.</summary>
    public static void FinishLayout() => UiSystem.Current.FinishLayout();

    /// <summary>Lays out one rect and the groups nested in it at once, whether or not it is active.</summary>
    public static void RebuildLayout(UiRect rect) => rect.RebuildLayout();

    /// <summary>Everything that is shown, back to front. The list is reused by the next call.</summary>
    public static UiDrawList Collect() => UiSystem.Current.Collect();
}
