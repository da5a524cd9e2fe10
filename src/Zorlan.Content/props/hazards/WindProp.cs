/*
 * Builds a wind zone from two particle styles and a grid of pulsing chevrons on the ground. Build
 * derives the leaves from the gusts, so both start in the same region and head the same way, and
 * Marks lays the chevrons at the places that Steps works out along either side.
 */
using static Zorlan.Content.EffectKit;
using static Zorlan.Content.PropKit;

namespace Zorlan.Content;

/// <summary>Gusts, leaves and marks on the ground, all of which run toward +z.</summary>
internal static class WindProp
{
    private const float MarkSpacing = 2.2f;

    public static SceneObject Build(Vector2 size)
    {
        // The rate follows the area, so density holds at any size: 4 by 6 gives 12. Starting
        // points stop at 0.3 of the length, short of the far edge, as gusts still travel 2.5 to
        // 3.5 units.
        var gusts = new ParticleStyle
        {
            Rate = size.X * size.Y * 0.5f, Loops = true, Life = 0.5f, Speed = (5, 7), Size = (0.12f, 0.2f), Stretch = 0.3f,
            Shape = new(dice => (new(dice.Range(-0.5f, 0.5f) * size.X, dice.Range(0.3f, 1.6f), dice.Range(-0.5f, 0.3f) * size.Y),
                Vector3.Forward)),
            Facing = ParticleFacing.Stretched, Sprite = EffectSprites.Streak, OpacityOverLife = Lifelines.Swell,
        };
        var leaves = gusts with
        {
            Rate = gusts.Rate / 4, Life = 0.8f, Speed = (3, 4), Size = 0.4f, Spin = (-500, 500), Facing = ParticleFacing.Camera,
            Sprite = EffectSprites.Flame, Color = Hues.Amber, SecondColor = Hues.Acid,
        };
        return Assembly([Effect(gusts, leaves), .. Marks(size)]);
    }

    /// <summary>
    /// The phase depends on z alone, so marks in one row pulse together and successive rows follow
    /// in turn.
    /// </summary>
    private static IEnumerable<SceneObject> Marks(Vector2 size) =>
        from x in Steps(size.X)
        from z in Steps(size.Y)
        select GroundPicture(EffectSprites.Chevron, 1.5f, Color.White, new(x, 0, z)).Acting(Clip.Loop("Pulse", 1)
            .Drive<SpriteRenderer>((mark, alpha) => mark.Alpha = alpha, Keys.Wave(0.2f, phase: -z / size.Y, centre: 0.4f)));

    private static IEnumerable<float> Steps(float length)
    {
        var count = Math.Max(1, (int)(length / MarkSpacing));
        // Centres the row on zero: length 5 gives two marks, at -1.1 and 1.1.
        return Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * MarkSpacing);
    }
}
