namespace Zorlan.Content;

/// <summary>One kind of particle of an effect, and where in the effect it is given off.</summary>
internal readonly record struct EffectLayer(ParticleStyle Style, Vector3 Place)
{
    /// <summary>Without a place a layer starts just above the ground.</summary>
    public static implicit operator EffectLayer(ParticleStyle style) => new(style, Vector3.Up * (PropKit.Floor + 0.03f));

    public SceneObject Build() => new SceneObject("Layer") { LocalPosition = Place }.With(new ParticleEmitter { Style = Style });
}
