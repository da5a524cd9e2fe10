using Zorlan.VFX.ParticleSystemUI;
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

    /// <summary>
    /// Sparkles that rise from a line as wide as the group and twinkle out while they turn. They are drawn as a part of the
    /// popup, in its order, so they stay behind what lies above them.
    /// </summary>
    public static SceneObject Glitter(float width, float height = 40) => Group(width, height).Named("Glitter").With(
        new ParticleSystemUI
        {
            Main = new MainModule
            {
                Duration = 2,
                StartLifetime = new(1.1f, 2),
                StartSpeed = new(90, 220),
                StartSize = new(0.3f, 0.7f),
                StartRotation = new(0, 90),
                StartColor = new(Ink.Gold, Color.White),
                UseUnscaledTime = true,
                MaxParticles = 60,
            },
            Emission = new EmissionModule { Rate = 18, Bursts = [new EmissionBurst { Time = 0, Count = 10 }] },
            Shape = new ShapeModule { Type = ShapeModule.ShapeType.Edge, RectVolume = true, Thickness = height },
            ColorOverLifetime = new ColorOverLifetimeModule
            {
                Enabled = true,
                Color = new Gradient { AlphaKeys = [new(0, 0), new(0.15f, 1), new(0.6f, 1), new(1, 0)] },
            },
            SizeOverLifetime = new SizeOverLifetimeModule { Enabled = true, Size = Curve.Linear((0, 0), (1, -0.25f)) },
            RotationOverLifetime = new RotationOverLifetimeModule { Enabled = true, Rotation = new(-120, 120) },
            LimitVelocityOverLifetime = new LimitVelocityOverLifetimeModule { Enabled = true, Speed = 40, Dampen = 0.6f },
            Renderer = new RendererModule { Icon = Icons.Sparkle, PPU = 90 },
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
