/*
 * Photographs effects at four moments each on a PropStage and spreads the strips over numbered
 * pages. Pooled finds pool classes by reflection and takes their look from templates, while Fixed
 * lists effects made by code. Both give a label and a builder, so an effect is built only once its
 * page's stage exists, and not at all if the filter drops the page. Add then sets its height and
 * the width of its pictures.
 */
using Zorlan.Content;

namespace Zorlan.Playtest;

/// <summary>Every effect as a strip over time.</summary>
public sealed class EffectShots : IShotSet
{
    /// <summary>
    /// Three strips of four pictures make a row, so a full page has seven rows.
    /// </summary>
    private const int StripsInSheet = 21;

    private static readonly float[] Moments = [0.08f, 0.2f, 0.4f, 0.8f];

    /// <summary>
    /// Compared with the whole shortened label; a match is shown close up, 4 units wide.
    /// </summary>
    private static readonly string[] OnBodies =
        ["Acid", "Arrow", "Blessing", "Burn", "CannonSmoke", "CastleBrickEnd", "Heal", "Hit", "SeatMarker", "Stun", "Totem"];

    /// <summary>
    /// Compared with any part of the label, so Tower also matches TowerLooted; a match is shown 11
    /// units wide.
    /// </summary>
    private static readonly string[] Wide = ["Tower", "Spell", "Bomb", "SmallSpawner", "CastleDestroy", "CastleProtected"];

    public string Name => "art";

    public void Take()
    {
        foreach (var (page, effects) in Pooled().Concat(Fixed()).Chunk(StripsInSheet).Index())
        {
            var name = $"effects-{page + 1}";
            if (!Shots.Wants(name))
                continue;

            using var stage = new PropStage(columns: 3 * Moments.Length, tile: 160);
            // The plural is cut first, since cutting the singular first would leave a stray "s".
            foreach (var (label, build) in effects)
                Add(stage, label.Replace("Particles", "").Replace("Particle", ""), build());
            stage.Save(name);
        }
    }

    private static void Add(PropStage stage, string label, SceneObject effect)
    {
        if (label.EndsWith("PowerupTower"))
            effect.LocalPosition = Vector3.Up * 2;
        else if (OnBodies.Contains(label))
            effect.LocalPosition = Vector3.Up * 0.7f;
        stage.Strip(label, effect, Moments, span: OnBodies.Contains(label) ? 4 : Wide.Any(label.Contains) ? 11 : 6.5f);
    }

    private static IEnumerable<(string, Func<SceneObject>)> Pooled() =>
        from kind in PropStage.KindsOf<ParticlePoolable>()
        where kind != typeof(SkipitParticle)
        select (kind.Name, (Func<SceneObject>)(() => LookOf(kind)));

    private static IEnumerable<(string, Func<SceneObject>)> Fixed() =>
    [
        ("Hit", Effects.Hit), ("Stun", Effects.Stun), ("Beam", () => Effects.Beam(4)), ("Blessing", Effects.Blessing),
        ("CannonSmoke", Effects.CannonSmoke), ("SpawnerPuff", Effects.SpawnerPuff), ("PortalFlash", Effects.PortalFlash),
        ("TowerInvaded", Effects.TowerInvaded), ("TowerDestroyed", Effects.TowerDestroyed), ("TowerLooted", Effects.TowerLooted),
        ("SeatMarker", Effects.SeatMarker), ("LifeDial", () => Effects.LifeDial(0.8f)),
    ];

    /// <summary>The look alone: the effect's own component and its zone need a running game.</summary>
    private static SceneObject LookOf(Type kind)
    {
        // The look is the first child of the template's root, and a duplicate is used so that the
        // loaded template stays as it was.
        var look = Assets.Load<Template>(PoolService.TemplatesPath + kind.Name).Root.Children[0].Duplicate();
        look.GetInChildren<DamageZone>()?.SceneObject.SetActive(false);
        return look;
    }
}
