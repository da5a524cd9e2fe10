namespace Zorlan.Engine;

/// <summary>The portrait screen that the game sees, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Height = 1920;
    public const int MinWidth = 914;
    public const int DefaultWidth = 1080;
    public const int MaxWidth = 1129;

    /// <summary>Set by the host.</summary>
    public static int Width
    {
        get => World.CurrentOrNull?.ScreenWidth ?? DefaultWidth;
        set => World.Current.ScreenWidth = Math.Clamp(value, MinWidth, MaxWidth);
    }

    public static Vector2 Size => new(Width, Height);

    /// <summary>Width over height.</summary>
    public static float Aspect => (float)Width / Height;
}
