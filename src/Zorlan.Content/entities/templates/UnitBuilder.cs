/*
 * Builds one unit's template in a fluent chain. The constructor looks up the sheet and model by
 * the class's kind, puts the model and entity on one root, and gives a character a moving body and
 * anything else a fixed footing. The chained methods then add weapons and skills to that root, so
 * the order of the calls is the order of the components. The chain ends when the builder is
 * converted to its entity.
 */
using static Zorlan.Entities.MortalEntityStatsModifier;

namespace Zorlan.Content;

/// <summary>
/// Puts a unit's template together: the body that all units share, then its weapons and skills in the order given.
/// </summary>
internal sealed class UnitBuilder<T> where T : MortalEntity, new()
{
    /// <summary>
    /// Serves as the model height that needs no bar lift, the least height of a character's
    /// capsule, and the height of a fixed unit's post.
    /// </summary>
    private const float FootSoldierHeight = 1.5f;

    /// <summary>
    /// Rises from 0 to 1 until just before the blow, drops back to 0 at the blow and stays there.
    /// The keys are in order only while BlowAt lies between 0.05 and 1.
    /// </summary>
    private static readonly Curve DrawAndLoose =
        Curve.Linear((0, 0), (UnitModel.BlowAt - 0.05f, 1), (UnitModel.BlowAt, 0), (1, 0));

    public UnitBuilder()
    {
        // The lookup must lead from class to kind and back to the same class. Without this check,
        // a class that shares another's kind would silently get that one's sheet and model.
        var kind = typeof(T).GetMortalEntityType();
        if (kind.GetMortalEntityClass() != typeof(T))
            throw new InvalidOperationException($"The class {typeof(T).Name} has no kind of its own in MortalEntityExtensions.");
        Sheet = Roster.Of(kind);
        Model = UnitModels.Of(kind);
        Root = new SceneObject(typeof(T).Name).With(Model.Root);
        Entity = Root.Add(new T { _meshRenderers = Model.Root.Skin() });
        Root.Add(new FrontUnit());
        Root.AddHitEffects(Model.Height);

        // The robots' classes lift their bars themselves.
        if (Entity is not (MeleeBot or RangeBot))
            Entity._barLift = Model.Height - FootSoldierHeight;

        // Sorts units that walk or fly from those that stand still, such as turrets.
        if (Entity is Character)
            GiveBody();
        else
            GiveFooting();
    }

    public T Entity { get; }

    public SceneObject Root { get; }

    public UnitModel Model { get; }

    public UnitSheet Sheet { get; }

    public SceneObject Muzzle => Model.Muzzle;

    /// <summary>
    /// The unit's projectile attack. Other parts may link it before <see cref="Shoots"/> gives it its place in the order.
    /// </summary>
    public ProjectileAttack Launcher => field ??= new ProjectileAttack();

    /// <summary>
    /// Lets a template method declared to return the unit end in a builder chain.
    /// </summary>
    public static implicit operator T(UnitBuilder<T> builder) => builder.Entity;

    /// <summary>Sets what only this unit's class has.</summary>
    public UnitBuilder<T> Wired(Action<T, UnitBuilder<T>> wire)
    {
        // Runs at once, so the action finds only what earlier calls in the chain have added.
        wire(Entity, this);
        return this;
    }

    public UnitBuilder<T> Shoots<TProjectile>() where TProjectile : Projectile
    {
        // The launcher may already be linked by a skill, so it is completed here and not replaced.
        // Call this once per unit, since it adds the launcher to the root.
        Launcher.ProjectileReference = typeof(TProjectile);
        Muzzle.Add<ProjectilePosition>();
        return With(Launcher);
    }

    /// <summary>Shoots at the spot where the target stood, and hurts everything round it.</summary>
    public UnitBuilder<T> Shells<TProjectile>(float blast) where TProjectile : Projectile
    {
        // Shoots uses this same launcher, so the setting holds. The blast is added after the
        // launcher.
        Launcher._destinationType = ProjectileAttack.DestinationType.TargetPosition;
        return Shoots<TProjectile>().With(new DestinationAttack { Radius = blast });
    }

    public UnitBuilder<T> With(Component part)
    {
        Root.Add(part);
        return this;
    }

    /// <param name="text">The last part of the key of the skill's description.</param>
    public UnitBuilder<T> Skill(int tier, string text, Sprite icon, EntitySkill skill)
    {
        // Replaces the skill's data as a whole. The text "Tough" gives the key
        // "UnitInfo/Skill/Tough".
        skill._skillData = new() { SkillTier = tier, SkillDescriptionId = $"UnitInfo/Skill/{text}", SkillSprite = icon };
        return With(skill);
    }

    /// <summary>
    /// The function runs before its skill is added, so it can link the launcher or model and
    /// prepare parts that the skill needs.
    /// </summary>
    public UnitBuilder<T> Skill(int tier, string text, Sprite icon, Func<UnitBuilder<T>, EntitySkill> skill) =>
        Skill(tier, text, icon, skill(this));

    /// <summary>A modificator that is listed as a skill, and works from its tier on.</summary>
    public UnitBuilder<T> Skill(int tier, string text, Sprite icon, AttackModificator modificator) =>
        With(modificator).Skill(tier, text, icon, new ModificatorSkill { _modificator = modificator });

    public UnitBuilder<T> Tough(int tier) => Boost(tier, "Tough", Icons.MoreHealth, ModifierParameterType.HP, 1.2f);

    public UnitBuilder<T> Sharp(int tier) => Boost(tier, "Sharp", Icons.MoreDamage, ModifierParameterType.Damage, 1.2f);

    public UnitBuilder<T> Swift(int tier) => Boost(tier, "Swift", Icons.Boot, ModifierParameterType.Speed, 1.25f);

    /// <summary>
    /// The other boosts multiply by more than 1, this one by about 0.83: a stat of 1.2 becomes 1.
    /// </summary>
    public UnitBuilder<T> Quick(int tier) => Boost(tier, "Quick", Icons.MoreSpeed, ModifierParameterType.AttackSpeed, 1 / 1.2f);

    public UnitBuilder<T> FarSighted(int tier) => Boost(tier, "FarSighted", Icons.Target, ModifierParameterType.Range, 1.15f);

    /// <summary>
    /// Needs the list skill because Boost carries a single modifier. Health and damage of 100 each
    /// become 110.
    /// </summary>
    public UnitBuilder<T> Veteran(int tier) => Skill(tier, "Veteran", Icons.Armour, new PassiveModifiersListSkill
    {
        _modifiers = [Times(ModifierParameterType.HP, 1.1f), Times(ModifierParameterType.Damage, 1.1f)],
    });

    public UnitBuilder<T> MoreToCome(int tier) => Skill(tier, "ComingSoon", Icons.Question, new ComingSoonSkill());

    public BlendshapeAnimator Flexing() => Root.Flexing(Model.FlexingPart, DrawAndLoose);

    public ObjectDestruction Breaking() => Root.Breaking(Model.Wreck);

    private static MortalEntityStatsModifier Times(ModifierParameterType stat, float factor) =>
        new(stat, ModifierApplyType.Multiply, factor);

    private UnitBuilder<T> Boost(int tier, string text, Sprite icon, ModifierParameterType stat, float factor) =>
        Skill(tier, text, icon, new PassiveModifierSkill { _modifier = Times(stat, factor) });

    private void GiveBody()
    {
        // Keeps the capsule at least as high as it is wide: size 0.5 gives 1.5, size 1 gives 2.
        // Its centre lies at half the height, so that its foot is at the root's origin.
        var height = Math.Max(FootSoldierHeight, 2 * Sheet.Size);
        // Up to a mass of 200 the impact multiplier is 1; beyond that it falls with the mass, to
        // 0.5 at 400.
        Root.OnLayer(Entity is AirUnit ? ObjectLayers.AirUnit : ObjectLayers.GroundUnit).With(
            new Body { Mass = Sheet.Mass },
            new CapsuleCollider { Radius = Sheet.Size, Height = height, Center = Vector3.Up * height / 2 },
            new CharacterAnimator { _impactBone = Model.ImpactBone, _impactMultiplier = Math.Min(1, 200 / Sheet.Mass) });
        foreach (var bone in Model.Bones)
            bone.MakeBone();
    }

    /// <summary>
    /// The post is as wide as the sheet says but has a fixed height, and the obstacle is limited to
    /// the ground agent.
    /// </summary>
    private void GiveFooting() => Root.OnLayer(ObjectLayers.MortalEntity).With(
        Rigging.Post(Sheet.Size, FootSoldierHeight),
        new NavigationObstacle { OnlyAgentId = EntitySettings.GroundAgent },
        new AttackBuildingAnimator());
}
