namespace Zorlan.Desktop;

/// <summary>Where the game's screen lies in a window, in the window's pixels from its top left.</summary>
public readonly record struct ScreenFit(int ScreenWidth, int Left, int Top, int Width, int Height)
{
    /// <summary>The screen that comes nearest to a window's shape, and its place there.</summary>
    public static ScreenFit For(int windowWidth, int windowHeight) => Within(windowWidth, windowHeight,
        Math.Clamp(Maths.RoundToInt((float)Screen.Height * windowWidth / windowHeight), Screen.MinWidth, Screen.MaxWidth));

    /// <summary>The largest centred place for a screen of the given width.</summary>
    public static ScreenFit Within(int windowWidth, int windowHeight, int screenWidth)
    {
        var scale = MathF.Min((float)windowWidth / screenWidth, (float)windowHeight / Screen.Height);
        var (width, height) = (Fill(screenWidth * scale, windowWidth), Fill(Screen.Height * scale, windowHeight));
        return new ScreenFit(screenWidth, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);

        // Rounding the screen's width must not leave a sliver of backdrop.
        static int Fill(float length, int room) => room - length < 2 ? room : Math.Max(1, (int)length);
    }

    /// <summary>From window pixels to the game's, which count from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new((point.X - Left) / Width * ScreenWidth, (1 - (point.Y - Top) / Height) * Screen.Height);
}
