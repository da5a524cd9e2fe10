/*
 * Builds one static table of units and answers lookups by kind from it. An entry joins a sheet of
 * plain numbers to the pieces that give the unit its body, voice, card and template; figures and
 * most sounds are passed as functions, so filling the table does not build them. The static
 * members are set in the order in which they stand: the loaf's sheet, then the entries, then the
 * dictionary made from them, and each may read only what stands before it. The order of the
 * entries carries meaning for the unlocks, while Has and Of go through the dictionary and ignore
 * it.
 */
using static Zorlan.Content.Cries;
using static Zorlan.Content.Foley;
using static Zorlan.Content.Synth;
using static Zorlan.Content.UnitSounds;
using static Zorlan.Content.UnitTemplates;
using static Zorlan.Content.UnitUnlock;
using static Zorlan.Entities.MortalEntityCategory;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>
/// Everything that content knows of each kind of unit, one entry a kind: its numbers at level 1 (after a change,
/// <c>./playtest duels</c> shows who beats whom at equal energy), its template, figure, sounds, card picture and how it
/// comes to the player. The cards come first, in the order in which they unlock; <see cref="UnlockTable"/> gives each its
/// place from that order.
/// </summary>
internal static class UnitCatalogue
{
    /// <summary>
    /// A member of the class is found before any imported name, so a plain Range in the sheets
    /// below means the category and can't be taken for System.Range.
    /// </summary>
    private const MortalEntityCategory Range = MortalEntityCategory.Range;
    private const float FieldCannonLife = 25;

    // Has to be killed twice.
    private static readonly UnitSheet Loaf =
        new(Kind.Bread, Tanks, 16, 500, 32, 1.6f, 1.55f, 6, 2.0f, 0.8f, 350) { Counters = [Kind.Ninja, Kind.Bomb] };

    /// <summary>
    /// The position of an entry matters as well as its content: those marked InCastles carry no
    /// number of their own, so moving one moves its card and shifts the others between the old and
    /// the new place. Mammoth is the first of them and KnightHero the last. A kind may stand here
    /// only once, or the dictionary below fails to build.
    /// </summary>
    public static IReadOnlyList<UnitEntry> Entries { get; } =
    [
        //                                 cost health damage  time  reach sight speed   size mass
        // The cheap front line.
        new(new(Kind.Knight,      Infantry,   4,   140,    15,  1.1f,  1.3f,    6, 2.4f, 0.55f, 100)
            { Counters = [Kind.Wolf, Kind.Ninja], AttacksPerSkill = 6 })
        {
            // Counters names the kinds that this one should beat, here the light and fast ones.
            // The numbers to weigh against other entries are health and damage over time for the
            // cost: 15 damage every 1.1 is about 13.6, with 140 health, for 4 energy. Six attacks,
            // the count in AttacksPerSkill, take 6.6.
            Unlock = FromTheStart,
            Figure = KnightFigure.Design,
            Picture = new(1.02f, -0.08f, 0.08f, 12),
            Sound = new(Person(190, Eh, Ah), () => Slash(), () => Swing(), Fall: () => Scrap(0.25f).At(0.15f)),
            Template = Pooled<Knight>(unit => unit
                .Skill(1, "Whirlwind", Icons.Whirlwind,
                    new KnightWhirlwindSkill { _radiusFactor = 1.6f, _damageFactor = 1.5f, _forcePower = 25 })
                .Tough(2)
                .Sharp(3)
                .Veteran(5)),
        },

        // The cheap back row, and the answer to flyers.
        new(new(Kind.Archer,      Range,      5,    70,    20,  1.2f,     6,    8, 2.2f,  0.5f, 100)
            { Counters = [Kind.Wasp, Kind.Jellyfish], HitsFlyers = true, AttacksPerSkill = 6 })
        {
            // About 16.7 damage over time against the knight's 13.6, paid for with half the
            // health. The volley is given as a function because it needs the launcher: the
            // function can run no earlier than the Skill call, and by then Shoots has been called.
            // Putting Skill ahead of Shoots would lose that order.
            Unlock = AtLevel(2),
            Figure = ArcherFigure.Design,
            Picture = new(1.04f, 0.1f, 0.05f, 14),
            Sound = new(Person(310, Eh, Ee), () => Bowstring(), BowDraw, ArrowHit),
            Template = Pooled<Archer>(unit => unit
                .Shoots<Arrow>()
                .Wired((archer, unit) =>
                    (archer._blendshapeAnimatorDefault, archer._blendshapeAnimatorSkill) = (unit.Flexing(), unit.Flexing()))
                .Skill(1, "Volley", Icons.Volley, unit => Volley(unit.Launcher, arrows: 3))
                .Sharp(2)
                .FarSighted(3)
                .Veteran(5)),
        },

        // A battering ram for towers.
        new(new(Kind.Mammoth,     Tanks,     20,  1000,    62,  1.7f,  1.9f,    6, 1.9f,     1, 600)
            { Counters = [Kind.Knight, Kind.Archer], Siege = 1.5f })
        {
            // Five knights cost the same 20 energy and bring 700 health and about 68 damage over
            // time, against 1000 and about 36 here. What the mammoth has over them is its Siege of
            // 1.5, so judge a change to its damage together with that factor.
            Unlock = InCastles,
            Figure = MammothFigure.Design,
            Picture = new(1.05f, -0.1f, 0.05f),
            Sound = new(
                Trumpeting, () => Punch(62) + Rubble(0.25f) * 0.4f, () => Swing(350), Fall: () => Thump(50, 0.5f).At(0.3f)),
            Template = Pooled<Mammoth>(unit => unit
                .With(new SplashAttack { Angle = 110, RadiusFactor = 1.1f, SplashDamageFactor = 0.35f })
                .Skill(1, "Toss", Icons.Knockback, new AttackForce { ForcePowerForward = 35, ForcePowerUp = 300 })
                .Skill(2, "Rider", Icons.Rider, unit =>
                {
                    // This function does two jobs: it fits the seat, which takes an archer and
                    // lets the rider outlive the mammoth, and it returns the skill that mounts the
                    // rider on the saddle. Both work on the same model, so they belong together;
                    // the skill alone would have a saddle but no seat prepared for it.
                    unit.Model.Seat.MakeSeat(diesWithHost: false, Kind.Archer);
                    return new MammothRiderSkill { _mountingContainer = unit.Model.Saddle };
                })
                .Tough(4)),
        },

        // Outranges everything, but hits only what stands still.
        new(new(Kind.Catapult,    Range,     15,   240,    70,  3.2f,     9,   11, 1.6f,  0.9f, 500)
            { Counters = [Kind.Archer, Kind.Cannon, Kind.CannonTemporary], Siege = 2 })
        {
            // The reach of 9 is the longest in the table, and the attack time of 3.2 the slowest:
            // 70 damage comes to about 22 over time before Siege. The incendiary skill is passed
            // as a function, so it reads the launcher only after Shells has been called. Wired
            // hands the class the breaking parts of this very model.
            Unlock = InCastles,
            Figure = CatapultFigure.Design,
            Picture = new(0.9f, Yaw: 58, Pitch: 18),
            Sound = new(Timber, () => Knock(130, 0.25f) + Swing(450), Winch,
                Blast: () => Punch(60) + Rubble(0.4f), Fall: () => Splinters()),
            Template = Pooled<Catapult>(unit => unit
                .Shells<Catapultball>(blast: 1.8f)
                .Wired((catapult, unit) => catapult._objectDestruction = unit.Breaking())
                .Skill(2, "Incendiary", Icons.Flame, unit => new CatapultIncendiarySkill
                {
                    _projectileAttack = unit.Launcher,
                    _incendiaryProjectile = typeof(CatapultballIncendiary),
                })
                .Tough(3)
                .Quick(5)),
        },

        // The fastest and cheapest: swarms slow machines and takes ground.
        new(new(Kind.Wolf,        Infantry,   3,    80,    10,  0.7f,  1.3f,    8, 4.4f, 0.55f,  80)
            { Counters = [Kind.Catapult, Kind.Ballista, Kind.Marksman], Siege = 0.7f })
        {
            // Person returns a function that makes the voice. The first argument passes that
            // function on uncalled, while the wind-up calls a second, deeper one at once with its
            // own values, hence the two pairs of brackets. DeepBite adds 2 cycles of 2 damage, so
            // 4 in all, over 1.2, which is longer than the 0.7 between bites.
            Unlock = InCastles,
            Figure = WolfFigure.Design,
            Picture = new(1.08f, -0.12f, 0.1f, 26),
            Sound = new(Person(340, Ah, Oo, 0.4f), () => Crunch() + Knock(900, 0.04f), () => Person(85, Oh, Ah, 1)(0.22f, 1)),
            Template = Pooled<Wolf>(unit => unit
                .Sharp(2)
                .Skill(3, "DeepBite", Icons.Skull, new AttackPeriodicDamage { Cycles = 2, Delay = 0.6f, Damage = 2 })
                .Tough(5)),
        },

        // Soaks up arrows and walks down those who shoot them.
        new(new(Kind.Shieldman,   Infantry,   7,   400,    16,  1.3f, 1.45f,    6, 2.0f, 0.68f, 200)
            { Counters = [Kind.Archer, Kind.RangeBot] })
        {
            // About 57 health for each point of energy, against the knight's 35, but only 12.3
            // damage over time, so it holds a line and does not win it. The bash stuns for 0.8
            // with a wait of 5, so one shieldman keeps a target still for at most about a sixth of
            // the time.
            Unlock = InCastles,
            Figure = ShieldmanFigure.Design,
            Picture = new(1, Y: 0.05f, Yaw: 18),
            Sound = new(
                Person(120, Oo, Oh, 0.3f), () => Clang(310) + Punch(95), () => Swing(550), Fall: () => Clang(240, 0.5f).At(0.2f)),
            Template = Pooled<Shieldman>(unit => unit
                .Tough(2)
                .Skill(3, "ShieldBash", Icons.Stun, new StunAttack { StunTime = 0.8f, _culldown = 5 })
                .Veteran(5)),
        },

        // One heavy shot from far away.
        new(new(Kind.Marksman,    Range,      9,    90,    66,  2.2f,     8,   10, 2.0f,  0.5f, 100)
            { Counters = [Kind.Mammoth, Kind.MeleeBot, Kind.KnightHero], HitsFlyers = true })
        {
            // A critical shot does 66 times 2.5, which is 165. At a chance of 0.15 the average
            // shot rises by 0.15 times 1.5, from 66 to about 81. Buildings are excepted, so
            // against them the plain 66 is the number to balance by.
            Unlock = InCastles,
            Figure = MarksmanFigure.Design,
            Picture = new(1.08f, 0.05f, 0.05f, 4),
            Sound = new(
                Person(155, Eh, Oh), () => Shot(), () => Series(0.08f, 2, i => Clang(1500 + 400 * i, 0.04f)), () => Punch(200)),
            Template = Pooled<Marksman>(unit => unit
                .Skill(2, "Headshot", Icons.Critical, new CriticalChance
                {
                    _chance = 0.15f,
                    _criticalFactor = 2.5f,
                    _exceptionTypes = [Kind.Building],
                    _projectileAttack = unit.Launcher,
                    _criticalProjectile = typeof(BulletCritical),
                })
                .Shoots<Bullet>()
                .FarSighted(3)
                .Sharp(5)),
        },

        // Out of reach of every sword.
        new(new(Kind.Wasp,        Special,    5,    60,    13,  1.0f,     3,    7, 3.3f, 0.55f,  60)
            { Counters = [Kind.Bomberman, Kind.Catapult], HitsFlyers = true })
        {
            // Its 60 health is the lowest in the table, so staying airborne is its only defence,
            // and units without HitsFlyers matter to its worth. LastSting has a damage factor of
            // 2, twice the 13 of a sting, and waits 0.7 after the death.
            Unlock = InCastles,
            Figure = WaspFigure.Design,
            Picture = new(1.15f, -0.05f, 0.05f, 34, 20),
            Sound = new(Buzz, () => Whoosh(0.09f, (4500, 1800), 0.2f) + Pop(900), () => Buzz(0.18f, (1, 1.4f)), () => Snap(),
                Fall: Splat),
            Template = Pooled<Wasp>(unit => unit
                .Shoots<Sting>()
                .Skill(2, "LastSting", Icons.Explosion, new DeathExplosionSkill { _effectDelay = 0.7f, _damageFactor = 2 })
                .Swift(3)
                .Sharp(5)),
        },

        // Breaks up tight ranks of foot soldiers. A grenade whose target dies in mid-flight lands on the ground, where the
        // destination attack sets it off.
        new(new(Kind.Bomberman,   Range,      8,   120,    40,  1.8f,     5,    8, 2.2f,  0.5f, 100)
            { Counters = [Kind.Knight, Kind.Shieldman] })
        {
            // The splash is tied to the hit on the main target, because the damage has to come
            // when the grenade lands and not when the arm swings. An angle of 360 makes it burst
            // all round, and a factor of 0.6 turns 40 damage into 24 for the neighbours. The
            // destination attack takes a plain radius, not a factor, so a change of reach leaves
            // it alone.
            Unlock = InCastles,
            Figure = BombermanFigure.Design,
            Picture = new(1.15f, Y: 0.12f),
            Sound = new(Person(290, Ee, Eh, 0.45f), () => Swing(800), () => Fuse(0.3f), Blast: () => Blast(0.5f)),
            Template = Pooled<Bomberman>(unit => unit
                .Shoots<Grenade>()
                .Skill(1, "Shrapnel", Icons.Explosion, new SplashAttack
                {
                    SplashApplyType = ModificationApplyType.MainTargetAttackHit,
                    Angle = 360,
                    RadiusFactor = 0.33f,
                    SplashDamageFactor = 0.6f,
                    DisableParticles = true,
                })
                .With(new DestinationAttack { Radius = 1.2f })
                .Skill(3, "Shockwave", Icons.Knockback, new AttackForce { ForcePowerForward = 16, ForcePowerUp = 120 })
                .Sharp(5)),
        },

        // Runs past the front to the back row.
        new(new(Kind.Ninja,       Infantry,   6,   110,    19,  0.6f, 1.25f,    8, 3.9f,  0.5f,  90)
            { Counters = [Kind.Marksman, Kind.Bomberman, Kind.Cleric, Kind.Electro] })
        {
            // Nearly 32 damage over time, more than twice the knight's, on only 110 health: it
            // must reach soft targets before it is caught, which the speed of 3.9 and the sight of
            // 8 are there for. TwinBlades adds a side cut at 0.35, so about 6.7 beside the main
            // 19.
            Unlock = InCastles,
            Figure = NinjaFigure.Design,
            Picture = new(1.15f, Y: 0.1f, Yaw: 16),
            Sound = new(Person(270, Ee, Ah, 0.3f), () => Slash(1900) + Slash(2300).At(0.07f), () => Swing(2400)),
            Template = Pooled<Ninja>(unit => unit
                .Swift(2)
                .Skill(3, "TwinBlades", Icons.Splash,
                    new SplashAttack { Angle = 120, RadiusFactor = 1.3f, SplashDamageFactor = 0.35f, DisableParticles = true })
                .Quick(5)),
        },

        // Keeps the big ones standing. Against an ally, extra damage is extra healing.
        new(new(Kind.Cleric,      Special,    7,   100,    24,  1.3f,     5,    7, 2.1f,  0.5f, 100)
            { Counters = [Kind.Mammoth, Kind.Shieldman], HitsFlyers = true, Siege = 0.6f })
        {
            // Devotion multiplies damage by 1.3, from 24 to 31.2, which at one attack every 1.3 is
            // 24 over time. As healing is drawn from the same number, raising damage here also
            // makes every ally beside a cleric harder to kill. The blessing effect is fitted to
            // this model's muzzle, so the class gets it through Wired.
            Unlock = InCastles,
            Figure = ClericFigure.Design,
            Picture = new(1.2f, Y: 0.08f),
            Sound = new(
                Person(230, Ah, Oh, 0), () => Magic(0.16f, (1, 2)), () => Whoosh(0.3f, (1500, 4000)), () => Sparkle(0.12f)),
            Template = Pooled<Cleric>(unit => unit
                .Shoots<ClericBolt>()
                .Wired((cleric, unit) => cleric._attackParticle = unit.Muzzle.Fit(Effects.Blessing()))
                .Skill(2, "Devotion", Icons.Heal, new PassiveModifierSkill
                {
                    _modifier = new(MortalEntityStatsModifier.ModifierParameterType.Damage,
                        MortalEntityStatsModifier.ModifierApplyType.Multiply, 1.3f),
                })
                .FarSighted(3)
                .Tough(5)),
        },

        new(Loaf)
        {
            Unlock = InCastles,
            Figure = BreadFigure.Design,
            Picture = new(1.06f, 0.08f, 0.04f, 20),
            Sound = new(Person(105, Oh, Oo, 0.6f), () => Crunch() + Punch(100), () => Swing(500), Fall: Crunch),
            Template = Pooled<Bread>(unit => unit
                .Skill(1, "Crumble", Icons.Split, new DeathSpawnSkill { _effectDelay = 0.35f })
                .Tough(3)
                .Sharp(5)),
        },

        // Skewers whatever is large.
        new(new(Kind.Ballista,    Range,     13,   200,    95,  2.5f,     8,   10, 1.7f, 0.85f, 400)
            { Counters = [Kind.Bread, Kind.Scorpion, Kind.Jellyfish], HitsFlyers = true })
        {
            // One bolt does 95, the largest single blow in the table, but at one every 2.5 much of
            // it is wasted on small targets. HeavyBolts pushes more forward than up, 60 against
            // 40, so it drives a target back where the mammoth's toss, 35 against 300, lifts it.
            Unlock = InCastles,
            Figure = BallistaFigure.Design,
            Picture = new(0.9f, Yaw: 40, Pitch: 38),
            Sound = new(Timber, () => Bowstring(95) + Knock(190), Winch, () => ArrowHit() + Thump(), Fall: () => Splinters()),
            Template = Pooled<Ballista>(unit => unit
                .Shoots<BallistaBolt>()
                .Wired((ballista, unit) => ballista._objectDestruction = unit.Breaking())
                .Skill(2, "HeavyBolts", Icons.Knockback, new AttackForce { ForcePowerForward = 60, ForcePowerUp = 40 })
                .Sharp(3)
                .FarSighted(5)),
        },

        // Trades itself for a crowd. Its blast lands twice: with the blow, and with its death.
        new(new(Kind.Bomb,        Special,    6,    80,    40,  0.8f,  1.2f,    7, 3.5f,  0.5f,  80)
            { Counters = [Kind.Knight, Kind.Shieldman], Siege = 2 })
        {
            // With a splash factor of 1 and an angle of 360, everyone within the radius takes the
            // full 40 and not a share. A target caught by both blasts therefore loses 80, so a
            // change to damage counts double. The named arguments of the sound skip the blow,
            // which has none of its own here.
            Unlock = InCastles,
            Figure = BombFigure.Design,
            Picture = new(0.96f, Yaw: 18),
            Sound = new(Person(430, Oo, Ee, 0.3f), WindUp: () => Fuse(0.4f), Fall: () => Blast() * 3),
            Template = Pooled<Bomb>(unit => unit
                .With(new SplashAttack { Angle = 360, RadiusFactor = 1.8f, SplashDamageFactor = 1, DisableParticles = true })
                .Skill(2, "Shockwave", Icons.Knockback, new AttackForce { ForcePowerForward = 40, ForcePowerUp = 300 })
                .Swift(3)
                .Sharp(5)),
        },

        // Stuns, and is death to machines.
        new(new(Kind.Electro,     Special,    8,   140,    34,  1.3f,  4.5f,    7, 2.3f,  0.5f, 100)
            { Counters = [Kind.MeleeBot, Kind.RangeBot, Kind.ArcherHero], HitsFlyers = true })
        {
            // The stun of 0.7 with a wait of 3 holds one target for at most about 23 percent of
            // the time. Shortening the wait or lengthening the stun raises that share quickly: a
            // wait of 1.4 would make it half.
            Unlock = InCastles,
            Figure = ElectroFigure.Design,
            Picture = new(1.15f, Y: 0.1f),
            Sound = new(
                Person(215, Ee, Oo, 0.7f), () => Zap(), () => Servo(0.25f, (200, 620)), () => Zap(0.1f), Fall: () => Zap(0.4f)),
            Template = Pooled<Electro>(unit => unit
                .Shoots<FireBall>()
                .Skill(1, "Shock", Icons.Stun, new StunAttack { StunTime = 0.7f, _culldown = 3 })
                .Sharp(3)
                .Quick(5)),
        },

        // A cannon that holds a piece of ground for a while, and is cheaper than one that stays.
        new(new(Kind.CannonTemporary, Special, 10, 270,    36,  2.0f,  7.5f, 7.5f,    0, 0.75f,   0)
            { Counters = [Kind.Knight, Kind.Scorpion] })
        {
            // With a speed of 0 it can't close in on anything, so its sight equals its reach. In a
            // life of 25 it has time for about 12 shots at one every 2, or some 432 damage, before
            // any upgrade. This form of Pooled takes a function without a unit, since Turret
            // supplies the prepared one; Wired then puts the timer on the dial that shows it.
            Unlock = InCastles,
            Figure = CannonTemporaryFigure.Design,
            Picture = new(0.9f, Yaw: 42),
            Sound = new(Timber, () => Shot(950, 0.5f), () => Fuse(0.2f), Blast: () => Blast(0.5f), Fall: () => Splinters()),
            Template = Pooled<CannonTemporary>(() => Turret<CannonTemporary>()
                .Wired((_, unit) =>
                    unit.Root.With(Effects.LifeDial(unit.Sheet.Size).With(new EntityLifeTimer { LifeTime = FieldCannonLife })))
                .Quick(2)
                .Sharp(3)
                .Tough(5)),
        },

        // Its venom wears down big bodies.
        new(new(Kind.Scorpion,    Infantry,  10,   310,    26,  1.1f, 1.55f,    6, 2.7f,  0.8f, 250)
            { Counters = [Kind.Shieldman, Kind.Bread, Kind.Mammoth] })
        {
            // The venom does 3 cycles of 7, so 21 in all, nearly as much as the blow of 26. It
            // needs 1.8 to run its course while blows come every 1.1, so a new dose arrives before
            // the last one is spent. Keep that overlap in mind when changing either time.
            Unlock = InCastles,
            Figure = ScorpionFigure.Design,
            Picture = new(1.05f, Yaw: 22, Pitch: 20),
            Sound = new(Chitter, () => Knock(1100, 0.05f) + Punch(210), () => Chitter(0.16f, 1), Fall: Crunch),
            Template = Pooled<Scorpion>(unit => unit
                .Skill(1, "Venom", Icons.Poison, new AttackPeriodicDamage { Cycles = 3, Delay = 0.6f, Damage = 7 })
                .Tough(3)
                .Quick(5)),
        },

        // Freezes crowds from above.
        new(new(Kind.Jellyfish,   Special,   10,   210,    22,  1.5f,     2,    7, 2.0f, 0.75f, 150)
            { Counters = [Kind.Scorpion, Kind.Wasp], HitsFlyers = true })
        {
            // The splash covers an arc of 140 and gives the others half of 22, so 11 each. Frost
            // holds for 1 with a wait of 2.5, at most 40 percent of the time, a larger share than
            // the stuns of Shieldman and Electro have.
            Unlock = InCastles,
            Figure = JellyfishFigure.Design,
            Picture = new(1.2f, Y: 0.2f, Yaw: 15),
            Sound = new(Jelly, () => Bubble(260) + Zap(0.16f) * 0.5f, () => Jelly(0.2f, (0.7f, 1)), Splat, Splat, Splat),
            Template = Pooled<Jellyfish>(unit => unit
                .With(new SplashAttack { Angle = 140, SplashDamageFactor = 0.5f })
                .Skill(1, "FrostTouch", Icons.Frost, new FrostAttack { StunTime = 1, _culldown = 2.5f })
                .Tough(3)
                .Veteran(5)),
        },

        // Sweeps swarms aside.
        new(new(Kind.MeleeBot,    Tanks,     16,   660,    42,  1.6f,  1.85f,   6, 1.9f, 0.95f, 500)
            { Counters = [Kind.Wolf, Kind.Knight] })
        {
            // Haymaker gives everyone else in a wide arc 0.6 of the blow, about 25 of 42, enough
            // to kill an 80-health wolf in four swings even when it is not the target. Pistons
            // then throws back what survives.
            Unlock = InCastles,
            Figure = MeleeBotFigure.Design,
            Picture = new(1.08f, Y: 0.1f, Yaw: 20),
            Sound = new(Robot(130), () => Clang(230, 0.25f) + Punch(75), () => Servo(0.22f, (110, 240)), Fall: () => Scrap()),
            Template = Pooled<MeleeBot>(unit => unit
                .Skill(1, "Haymaker", Icons.Splash,
                    new SplashAttack { Angle = 160, RadiusFactor = 1.3f, SplashDamageFactor = 0.6f })
                .Skill(2, "Pistons", Icons.Knockback, new AttackForce { ForcePowerForward = 30, ForcePowerUp = 60 })
                .Veteran(4)),
        },

        // Its beam goes through a whole column.
        new(new(Kind.RangeBot,    Range,     12,   260,    12, 0.35f,  5.5f,    8, 1.9f, 0.75f, 300)
            { Counters = [Kind.Wasp, Kind.Bomb, Kind.Wolf], HitsFlyers = true })
        {
            // Many small hits, 12 every 0.35, make about 34 over time. The line attack leaves out
            // the main target because the ordinary attack already hurts it; with a factor of 1 it
            // would otherwise take 24 a hit. The drawn beam gets its length from Reach, so
            // changing that number lengthens the picture too.
            Unlock = InCastles,
            Figure = RangeBotFigure.Design,
            Picture = new(1.25f, Y: 0.22f),
            Sound = new(Robot(420), () => Laser(), Fall: () => Scrap()),
            Template = Pooled<RangeBot>(unit => unit
                .Wired((bot, unit) => bot._attackParticle = unit.Muzzle.Fit(Effects.Beam(unit.Sheet.Reach)))
                .Skill(1, "PiercingBeam", Icons.Pierce,
                    new LineAttack { BeamRadius = 0.3f, SplashDamageFactor = 1, HitMainTarget = false })
                .Tough(3)
                .FarSighted(5)),
        },

        // The heroes.
        new(new(Kind.ArcherHero,  Range,     20,   300,    50,  0.9f,     7,    9, 2.4f, 0.62f, 250)
            { Counters = [Kind.Jellyfish, Kind.Bomberman], HitsFlyers = true, AttacksPerSkill = 4 })
        {
            // Four archers cost the same 20 energy and have 280 health and about 67 damage over
            // time, against 300 and 56 here, so the skills have to make up the difference. The
            // royal volley looses 5 arrows to the archer's 3, and comes after 4 attacks instead of
            // 6. Fire adds 3 times 5, so 15.
            Unlock = InCastles,
            Figure = ArcherHeroFigure.Design,
            Picture = new(1.04f, 0.1f, 0.05f, 14),
            Sound = new(Person(260, Ah, Ee), () => Bowstring(150) + Sparkle(0.1f) * 0.2f, BowDraw, ArrowHit),
            Template = Pooled<ArcherHero>(unit => unit
                .Shoots<Arrow>()
                .Skill(1, "RoyalVolley", Icons.Volley, unit => Volley(unit.Launcher, arrows: 5))
                .Skill(2, "FireArrows", Icons.Flame, new BurnPeriodicDamage { Cycles = 3, Delay = 0.5f, Damage = 5 })
                .Veteran(4)
                .MoreToCome(6)),
        },
        new(new(Kind.KnightHero,  Infantry,  22,   700,    56,  1.2f,  1.6f,    7, 2.5f, 0.72f, 400)
            { Counters = [Kind.Shieldman, Kind.Scorpion], AttacksPerSkill = 4 })
        {
            // The slam has a damage factor of 1.5, which makes 84 of the blow of 56. At 4 attacks
            // a skill and 1.2 an attack it can come every 4.8, so it weighs heavily in his real
            // damage and must be counted when the blow is changed.
            Unlock = InCastles,
            Figure = KnightHeroFigure.Design,
            Picture = new(1.1f, 0, 0, 14),
            Sound = new(
                Person(135, Oh, Ah, 0.3f), () => Slash(720) + Thump(80), () => Swing(700), Fall: () => Scrap().At(0.15f)),
            Template = Pooled<KnightHero>(unit => unit
                .Skill(1, "GroundSlam", Icons.Knockback,
                    new KnightHeroSkill { _forwardOffset = 1.5f, _radiusFactor = 1.75f, _damageFactor = 1.5f, _forcePower = 55 })
                .Tough(2)
                .Veteran(4)
                .MoreToCome(6)),
        },

        // Never on a card. A roll shares its loaf's settings, and so its sounds, and is a little smaller.
        new(Loaf with { Kind = Kind.MiniBread, Size = 0.45f, Mass = 90 })
        {
            // The sheet is a copy of the loaf's with three values replaced, so its other numbers
            // follow whenever the loaf is changed. Sound is left out on purpose: Missing asks for
            // a recipe only from a kind that owns its settings. The template function returns the
            // unit as it comes, without skills or upgrades.
            Unlock = NotACard,
            Figure = MiniBreadFigure.Design,
            Picture = new(0.98f, Yaw: 20),
            Template = Pooled<MiniBread>(unit => unit),
        },

        // Holds a piece of ground for good. Buildings put it there.
        new(new(Kind.Cannon,      Special,   16,   470,    50,  2.0f,     8,    8,    0,  0.8f,   0)
            { Counters = [Kind.Bread, Kind.Shieldman] })
        {
            // Built from the same Turret base as the temporary cannon, but without the dial and
            // the timer, so nothing here ends its life except damage. A speed of 0 again goes with
            // a sight equal to the reach.
            Unlock = NotACard,
            Figure = CannonFigure.Design,
            Picture = new(0.9f, Yaw: 42),
            Sound = new(Iron, () => Shot(750, 0.6f), () => Fuse(0.2f), Blast: () => Blast(0.55f), Fall: () => Rubble()),
            Template = Pooled<Cannon>(() => Turret<Cannon>().Tough(2).Sharp(3).Quick(5)),
        },

        // Its tower claims the ground for it.
        new(new(Kind.CastleDefence, Range,    0,   300,    16,  1.5f,  7.5f, 7.5f,    0,  0.4f, 100) { HitsFlyers = true })
        {
            // The cost is 0 because it is never bought. It borrows the ballista's bolt and sounds
            // but not its numbers: 16 damage every 1.5, not 95 every 2.5.
            Unlock = NotACard,
            Figure = CastleDefenceFigure.Design,
            Picture = new(0.9f, Yaw: 40, Pitch: 38),
            Sound = new(Timber, () => Bowstring(95) + Knock(190), Winch, () => ArrowHit() + Thump(), Fall: () => Splinters()),
            Template = Pooled<CastleDefence>(unit => unit
                .Shoots<BallistaBolt>()
                .Wired((turret, unit) =>
                {
                    // The parts come from this model, so the class can't find them before the unit
                    // is built; hence the assignment inside Wired.
                    turret._objectDestruction = unit.Breaking();
                    // Takes the ground-claiming component off the template itself, so that the
                    // copies made from it start without one. Left on, the turret would claim
                    // ground next to its tower.
                    unit.Root.Require<FrontUnit>().DestroyNow();
                })),
        },

        // What the tutorial strikes first.
        new(new(Kind.Dummy,       Special,    0,    90,     0,  1.0f,     0,    0,    0, 0.45f,   0))
        {
            Unlock = NotACard,
            Figure = DummyFigure.Design,
            Picture = new(1),
            Sound = new(Timber, Fall: () => Splinters()),
            Template = Pooled(StrawDummy),
        },
    ];

    /// <summary>
    /// Must stay below Entries: static initialisers run from top to bottom, and placed higher this
    /// would read a list that is still null. Two entries of one kind make ToDictionary throw, which
    /// surfaces as a type initialisation error at the first use of the class.
    /// </summary>
    private static readonly Dictionary<Kind, UnitEntry> ByKind = Entries.ToDictionary(entry => entry.Kind);

    /// <summary>
    /// Tells only that an entry exists, not that it is complete; UnitEntry.Missing answers that.
    /// Ask here first where a kind without an entry is acceptable, because Of throws.
    /// </summary>
    public static bool Has(Kind kind) => ByKind.ContainsKey(kind);

    /// <summary>
    /// A missing key gives null, which becomes an exception that names the kind, so callers never
    /// have to check the result for null.
    /// </summary>
    public static UnitEntry Of(Kind kind) =>
        ByKind.GetValueOrDefault(kind) ?? throw new ContentException($"{kind} has no entry in the unit catalogue.");
}
