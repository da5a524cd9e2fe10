/*
 * Builds the flyers, casters, bomb, cannons and dummy. Both cannons share Turret, which adds the
 * shells, links the moving parts and draws the range circles, and then differ in their boosts and
 * in the timer of the temporary one. The dummy bypasses UnitBuilder and puts its few parts
 * together by hand.
 */
namespace Zorlan.Content;

internal static partial class UnitTemplates
{
    /// <summary>
    /// Goes into the LifeTime of the temporary cannon's timer.
    /// </summary>
    private const float FieldCannonLife = 25;

    private static Wasp Wasp() => Unit<Wasp>()
        .Shoots<Sting>()
        .Skill(2, "LastSting", Icons.Explosion, new DeathExplosionSkill { _effectDelay = 0.7f, _damageFactor = 2 })
        .Swift(3)
        .Sharp(5);

    private static Jellyfish Jellyfish() => Unit<Jellyfish>()
        .With(new SplashAttack { Angle = 140, SplashDamageFactor = 0.5f })
        .Skill(1, "FrostTouch", Icons.Frost, new FrostAttack { StunTime = 1, _culldown = 2.5f })
        .Tough(3)
        .Veteran(5);

    /// <summary>
    /// The modifier is written out because Devotion's factor of 1.3 differs from Sharp's 1.2, and
    /// the builder's helpers for this are private.
    /// </summary>
    private static Cleric Cleric() => Unit<Cleric>()
        .Shoots<ClericBolt>()
        .Wired((cleric, unit) => cleric._attackParticle = unit.Muzzle.Fit(Effects.Blessing()))
        .Skill(2, "Devotion", Icons.Heal, new PassiveModifierSkill
        {
            _modifier = new(MortalEntityStatsModifier.ModifierParameterType.Damage,
                MortalEntityStatsModifier.ModifierApplyType.Multiply, 1.3f),
        })
        .FarSighted(3)
        .Tough(5);

    private static Electro Electro() => Unit<Electro>()
        .Shoots<FireBall>()
        .Skill(1, "Shock", Icons.Stun, new StunAttack { StunTime = 0.7f, _culldown = 3 })
        .Sharp(3)
        .Quick(5);

    /// <summary>
    /// The splash covers the full circle and passes on the whole damage, as its factor is 1.
    /// </summary>
    private static Bomb Bomb() => Unit<Bomb>()
        .With(new SplashAttack { Angle = 360, RadiusFactor = 1.8f, SplashDamageFactor = 1, DisableParticles = true })
        .Skill(2, "Shockwave", Icons.Knockback, new AttackForce { ForcePowerForward = 40, ForcePowerUp = 300 })
        .Swift(3)
        .Sharp(5);

    private static Cannon Cannon() => Turret<Cannon>().Tough(2).Sharp(3).Quick(5);

    /// <summary>
    /// Turret's wiring has already run when this action hangs the dial on the root. The timer sits
    /// on the dial and not on the root itself.
    /// </summary>
    private static CannonTemporary CannonTemporary() => Turret<CannonTemporary>()
        .Wired((_, unit) =>
            unit.Root.With(Effects.LifeDial(unit.Sheet.Size).With(new EntityLifeTimer { LifeTime = FieldCannonLife })))
        .Quick(2)
        .Sharp(3)
        .Tough(5);

    /// <summary>
    /// Returns the builder and not the unit, so that each cannon can go on with its own skills.
    /// </summary>
    private static UnitBuilder<T> Turret<T>() where T : Cannon, new() => Unit<T>()
        .Shells<Cannonball>(blast: 1.3f)
        .Wired((cannon, unit) =>
        {
            cannon._rotateObject = unit.Model.Turret;
            cannon._blendshapeAnimator = unit.Flexing();
            cannon._attackParticle = unit.Muzzle.Fit(Effects.CannonSmoke());
            var wreck = cannon._objectDestruction = unit.Breaking();

            // The circles go with the intact model.
            var range = unit.Root.Spot("Range");
            // Both circles hang under one spot, so a single entry in the wreck's list below covers
            // them. Their radius is the sheet's reach.
            cannon._rangeRenderer = RangeCircles.Area(range, unit.Sheet.Reach);
            cannon._rangeOutlineRenderer = RangeCircles.Outline(range, unit.Sheet.Reach);
            // Appends to the list that Breaking returned, so this must come after that call and
            // keep its entries.
            wreck._original = [.. wreck._original, range];
        });

    /// <summary>Every unit that can strike the ground goes for a dummy.</summary>
    private static Dummy Dummy()
    {
        // Dressed for the enemy here, since no builder prepares the model.
        var model = UnitModels.Of(MortalEntityType.Dummy).Dressed(ArmyType.Enemy);
        var root = new SceneObject("Dummy").With(model.Root).OnLayer(ObjectLayers.MortalEntity);
        // The list holds each kind in the roster's units, with MiniBread named in addition.
        var dummy = root.Add(
            new Dummy { _aggredUnits = [.. Roster.Units.Select(sheet => sheet.Kind), MortalEntityType.MiniBread] });
        root.Add(Rigging.Post(Roster.Of(MortalEntityType.Dummy).Size, 1.5f));
        return dummy;
    }
}
