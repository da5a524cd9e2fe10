using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The interface's particles.</summary>
public static class Sparks
{
    /// <summary>Stars that fly outward once.</summary>
    public static ParticleStyle Burst { get; } = new()
    {
        InInterface = true, RealTime = true, Burst = 30, Life = (0.5f, 1), Speed = (500, 1200), Size = (36, 84), Drag = 3,
        Shape = EmitShape.Circle(50), Sprite = Icons.Sparkle, Color = Ink.Gold, SecondColor = Color.White,
        SizeOverLife = Lifelines.Shrink,
    };

    /// <summary>Stars that keep drifting out of a ring.</summary>
    public static ParticleStyle Shimmer(float radius) => Burst with
    {
        Burst = 0, Rate = 14, Loops = true, Speed = (40, 140), Drag = 0, Size = (24, 56), Shape = EmitShape.Circle(radius),
        SizeOverLife = Lifelines.Swell,
    };

    /// <summary>Scraps of paper that fall through the screen from a line above it.</summary>
    public static ParticleStyle Confetti { get; } = new()
    {
        InInterface = true, RealTime = true, Burst = 30, Rate = 12, Loops = true, Duration = 60, Life = (3, 4.5f), Speed = 0,
        Size = (18, 34), Gravity = 420, Drag = 0.8f, Rotation = (0, 360), Spin = (-240, 240),
        Shape = EmitShape.Box(Screen.MaxWidth, 400),
        Sprite = KitDrawing.Drawn("Scrap", 32, 32, () => """<rect y="8" width="32" height="16" rx="4" fill="#fff"/>"""),
        Palette = [Tone.Yellow.Light, Tone.Pink.Main, Tone.Green.Light, Tone.Blue.Light, Color.White],
        SizeOverLife = Lifelines.Shrink,
    };

    /// <param name="byItself">Whether it plays whenever it is shown, instead of waiting for the game.</param>
    public static SceneObject Emitter(ParticleStyle style, bool byItself = true) =>
        Group(0, 0).Named("Sparks").With(new ParticleEmitter { Style = style, PlayOnEnable = byItself });
}
