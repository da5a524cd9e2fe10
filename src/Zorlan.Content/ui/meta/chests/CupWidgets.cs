using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The cups of the win streak, on the finish screens and on the chest slot that the streak fills next.</summary>
internal static class CupWidgets
{
    /// <summary>As many as the longest row, of which the container shows those that its row needs.</summary>
    public static WinStreakCup[] Cups(float size) => [Cup(size), Cup(size), Cup(size)];

    private static WinStreakCup Cup(float size) => Widget(new WinStreakCup(), cup => Group(size, size,
            Icon(Icons.CupEmpty, size).As(out cup._emptyImage),
            Icon(Icons.Cup, size).As(out cup._cupImage),
            Icon(Icons.Close, size * 0.65f).Tinted(Tone.Red.Main).As(out cup._crossImage))
        .With(new ClipPlayer { Clips = [Clip.Once("Won", 0.45f).Scale(2.2f, (1, 1, Glide.Bounce))], RealTime = true }))
        .Require<WinStreakCup>();
}
