namespace Zorlan.Content;

/// <summary>The zones by which two of the effects hurt. Each goes under its effect's root, on an object of its own.</summary>
internal static class EffectZones
{
    public const float FireRadius = 1.6f;

    public static float HailRadius => SpellBook.Of(MortalEntityType.ArrowsHeilSpell).Radius;

    public static DamageZone Hail() => Zone(HailRadius, CollisionRules.TallZone, bySplash: true);

    public static DamageZone BurningGround() => Zone(FireRadius, CollisionRules.GroundZone, bySplash: false);

    private static DamageZone Zone(float radius, string layer, bool bySplash) => new SceneObject("Zone").OnLayer(layer)
        .With(new SphereCollider { Radius = radius, IsTrigger = true })
        .Add(new DamageZone { _continuous = true, _bySplash = bySplash });
}
