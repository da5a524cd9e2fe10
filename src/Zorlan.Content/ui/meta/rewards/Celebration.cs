using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>What the popups that hand something over have in common.</summary>
internal static class Celebration
{
    /// <summary>A shower of stars. It goes off by itself after the delay, or without one when the game plays it.</summary>
    public static SceneObject Sparks(float? delay = null) => Group(0, 0).Named("Sparks").With(new ParticleEmitter
    {
        PlayOnEnable = delay is not null,
        Style = new ParticleStyle
        {
            InInterface = true,
            RealTime = true,
            Delay = delay ?? 0,
            Burst = 48,
            Life = (0.5f, 1.1f),
            Speed = (700, 2000),
            Size = (36, 96),
            Shape = EmitShape.Circle(60),
            Drag = 3,
            Gravity = 600,
            Spin = (-200, 200),
            Sprite = Icons.Sparkle,
            Color = Ink.Gold,
            SecondColor = Color.White,
            SizeOverLife = Lifelines.Shrink,
        },
    });

    /// <summary>First the plain background, then one for each tier of packs.</summary>
    public static SceneObject PackBackgrounds(out SceneObject[] backgrounds)
    {
        Tone[] tones = [Tone.Navy, Tone.Blue, Tone.Teal, Tone.Blue, Tone.Violet, Tone.Orange];
        backgrounds = [.. tones.Select(tone => Background(tone).Hidden())];
        backgrounds[0].SetActive(true);
        return Layer(backgrounds);
    }
}
