namespace Zorlan.Content;

/// <summary>Registers the templates of pooled effects, by how they end.</summary>
internal sealed class EffectCatalog(AssetCatalog catalog)
{
    /// <summary>The game lets every effect fade for at least this long after its life.</summary>
    private const float Afterlife = 0.5f;

    /// <summary>An effect that goes off once, and lives as long as its last particle.</summary>
    public void Once<T>(Func<SceneObject> look) where T : ParticlePoolable, new() => Add<T>(look, (effect, tree) =>
        effect._lifeTime = tree.GetAllInChildren<ParticleEmitter>(includeInactive: true).Max(emitter => LifeFor(emitter.Style)));

    /// <summary>An effect that goes on for a time, or until the entity that it follows dies.</summary>
    public void Lasting<T>(float seconds, Func<SceneObject> look) where T : ParticlePoolable, new() =>
        Add<T>(look, (effect, _) => (effect._lifeTime, effect._stopAfterDeath) = (seconds, true));

    public void Add<T>(Func<SceneObject> look, Action<T, SceneObject> wire) where T : ParticlePoolable, new() =>
        catalog.AddPooled(() =>
        {
            var tree = look();
            var effect = new SceneObject(typeof(T).Name).With(tree).Add<T>();
            wire(effect, tree);
            return effect;
        });

    private static float LifeFor(ParticleStyle style)
    {
        const float Margin = 0.1f;
        var lastBirth = style.Delay + (style.Rate > 0 ? style.Duration : 0);
        return lastBirth + Math.Max(Margin, style.Life.Max - Afterlife);
    }
}
