namespace Zorlan.Content;

/// <summary>
/// The layers that effects are mixed from. Smoke and fire are small solid balls and little is additive, because large
/// see-through quads are what software OpenGL draws slowest, and light added to bright ground only turns white.
/// </summary>
internal static partial class EffectKit
{
    private static readonly Spread AnyAngle = (0, 360);

    /// <summary>The root is an emitter that gives off nothing, through which the game plays and stops all the layers.</summary>
    public static SceneObject Effect(params EffectLayer[] layers) => new SceneObject("Effect")
        .With(new ParticleEmitter { Style = new() { Duration = 0 } })
        .With(layers.Select(layer => layer.Build()));

    public static EffectLayer At(this ParticleStyle style, float x, float y, float z) => new(style, new(x, y, z));

    public static EffectLayer Raised(this ParticleStyle style, float height) => style.At(0, height, 0);

    /// <summary>One variant in each army's colour, of which the game shows the owner's.</summary>
    public static SceneObject ByArmy(Func<Color, SceneObject> variant)
    {
        var (player, enemy) = (variant(ArmyLooks.Blue.Lighter(0.3f)).Hidden(), variant(ArmyLooks.Red.Lighter(0.2f)).Hidden());
        return new SceneObject("ByArmy").With(player, enemy)
            .With(new ArmyTypeSwitcher { _playerArmyContainer = player, _enemyArmyContainer = enemy });
    }

    /// <summary>A level ring that a handful of particles fill evenly, where chance would leave gaps.</summary>
    private static EmitShape EvenRing(float radius, int count)
    {
        var place = 0;
        return new(dice =>
        {
            place = (place + 1) % count;
            var way = Quaternion.Euler(0, 360 * (place + dice.Next() / 2) / count, 0) * Vector3.Forward;
            return (way * radius, way);
        });
    }

    private static Spread About(float value) => (0.65f * value, 1.15f * value);
}
