namespace Zorlan.Content;

/// <summary>Turns the parts of a model into the components that the game drives.</summary>
public static class Rigging
{
    /// <summary>The name of the one blend shape that a bow, a barrel or a banner has.</summary>
    public const string Flex = "Flex";

    private const float SmallestPieceRadius = 0.08f;

    /// <summary>Shows the piece from a tier on. Tiers count from 1.</summary>
    public static SceneObject FromTier(this SceneObject piece, int tier) =>
        piece.With(new TierObjectContainer { _objectTier = tier, _useOnHigher = true });

    public static SceneObject OnLayer(this SceneObject part, string layer)
    {
        part.Layer = Layers.IndexOf(layer);
        return part;
    }

    /// <summary>An empty child at a place.</summary>
    internal static SceneObject Spot(this SceneObject parent, string name, Vector3 at = default)
    {
        var spot = new SceneObject(name) { LocalPosition = at };
        parent.With(spot);
        return spot;
    }

    /// <summary>
    /// The renderers that take the army's material and the hit tint: all meshes that have no material of their own.
    /// </summary>
    internal static Renderer[] Skin(this SceneObject model) =>
        [.. model.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Where(mesh => mesh.Material is null || mesh.Material == Material.Default)];

    /// <summary>The emitter of an effect that waits for the game to play it.</summary>
    internal static ParticleEmitter Fit(this SceneObject parent, SceneObject effect)
    {
        parent.With(effect);
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
            emitter.PlayOnEnable = false;
        return effect.Require<ParticleEmitter>();
    }

    /// <summary>Plays a part's blend shape along a curve that runs over one attack clip.</summary>
    internal static BlendshapeAnimator Flexing(this SceneObject root, SceneObject? part, Curve curve) =>
        (part ?? root.Spot("Rigid")).Add(new BlendshapeAnimator
        {
            _blendshapeKeys = [new BlendshapeKey { KeyName = Flex, AnimationCurve = curve, PlayTime = UnitModel.AttackLength }],
        });

    internal static ObjectDestruction Breaking(this SceneObject root, Wreck wreck) => root.Add(new ObjectDestruction
    {
        _original = [.. wreck.Intact],
        _destroyed = [.. wreck.Pieces.Select(piece => piece.Hidden().Loosen())],
        _minForce = 2,
        _maxForce = 4.5f,
    });

    internal static void MakeBone(this SceneObject part)
    {
        part.Loosen().IsKinematic = true;
        part.Add(new RagdollBone
        {
            _initialForceMin = new(-2.5f, 4, 2),
            _initialForceMax = new(2.5f, 2, -2),
            _initialTorqueMin = new(-7, 3, 6),
            _initialTorqueMax = new(7, -3, -6),
        });
    }

    /// <summary>The hit sparks and the stun stars of an entity.</summary>
    internal static void AddHitEffects(this SceneObject root, float height)
    {
        var holder = root.Spot("Particles", Vector3.Up * height * 0.55f);
        var stars = holder.Fit(Effects.Stun()).SceneObject;
        stars.LocalPosition = Vector3.Up * height * 0.55f;
        holder.Add(new EntityParticlesContainer
        {
            HitParticles = holder.Fit(Effects.Hit()).SceneObject.Add<EntityParticle>(),
            StunParticles = stars.Add<EntityParticle>(),
        });
    }

    /// <summary>A seat with its marker. The place for a preview stays empty.</summary>
    internal static void MakeSeat(this SceneObject seat, bool diesWithHost, params MortalEntityType[] riders)
    {
        seat.With(Effects.SeatMarker().Hidden(), new SceneObject("Preview"));
        seat.Add(new MountPoint { RidersTypes = riders, ShouldDieWithMount = diesWithHost });
    }

    /// <summary>
    /// The collider of something that stands still. It reaches into the ground, so its side is upright at foot height.
    /// </summary>
    internal static CapsuleCollider Post(float radius, float height)
    {
        var top = Math.Max(height, radius);
        return new() { Radius = radius, Height = top + radius, Center = Vector3.Up * (top - radius) / 2 };
    }

    private static Body Loosen(this SceneObject piece)
    {
        var bounds = piece.Get<MeshRenderer>()?.Mesh?.Bounds ?? default;
        var thinnest = Math.Min(bounds.Extents.X, Math.Min(bounds.Extents.Y, bounds.Extents.Z));
        var body = piece.OnLayer(ObjectLayers.RagdollBone).Add(new Body { Tumbles = true });
        piece.Add(new SphereCollider { Center = bounds.Center, Radius = Math.Max(thinnest, SmallestPieceRadius) });
        return body;
    }
}
