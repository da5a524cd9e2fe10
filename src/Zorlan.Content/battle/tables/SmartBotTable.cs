using static SmartBotCardFixedDifficulty;
using static SmartBotCardFixedDifficulty.CardsLevelByCastleProgression;
using Level = SmartBotDifficulty.DifficultyLevel;

namespace Zorlan.Content;

/// <summary>How the smart bot plays, what it thinks of each unit, and how strong its cards are.</summary>
internal static class SmartBotTable
{
    private const int Castles = 15;
    private const int SectorsPerCastle = 3;
    private const int HandSize = 4;

    /// <summary>
    /// The mean card level against the castles built: a little above that of a player who upgrades what they can. Such a
    /// player stays near level 8 through the fourth castle and climbs only with the next tier. The bot's cards follow this
    /// only while it is set to follow the castle; as shipped they take the player's own levels.
    /// </summary>
    public static readonly Curve CardLevelByCastle =
        Curve.Linear((0.9f, 1), (2, 5), (3, 9), (3.7f, 10), (4, 14), (5, 19), (6, 23), (8, 29), (10, 34), (15, 44));

    /// <summary>What it is worth to strike a unit that cannot strike back.</summary>
    private const float UnansweredEdge = 2.5f;

    /// <summary>A unit that reaches farther than this counts as ranged.</summary>
    private const float MeleeReach = 3;

    // The first real battle is played at this level, and so is the one after a defeat. Its small waves, and the long pauses
    // between them, spend less than half of what the bar refills, so that even a player who draws a few units now and then
    // and leaves the rest of the bar unspent outnumbers it.
    private static readonly Level Clumsy = Play("Clumsy", faults: 0.6f, pace: 3, spending: 8) with { MaxUsesBySession = 0 };
    private static readonly Level Casual = Play("Casual", faults: 0.35f, pace: 1.1f, spending: 28);
    private static readonly Level Steady = Play("Steady", faults: 0.2f, pace: 0.9f, spending: 34);
    private static readonly Level Sharp = Play("Sharp", faults: 0.1f, pace: 0.75f, spending: 40);
    private static readonly Level Ruthless =
        Play("Ruthless", faults: 0.03f, pace: 0.6f, spending: 46) with { MaxUsesBySession = 2 };

    public static SmartBotConfig Build()
    {
        var units = Enum.GetValues<MortalEntityType>().Where(Fights).Select(type => new Unit(type)).ToList();
        return new SmartBotConfig
        {
            CustomUnitRules = [MortalEntityType.Cleric, MortalEntityType.Bread],
            UnitsRatioSettings = new UnitsRatioSettings
            {
                Name = nameof(UnitsRatioSettings),
                UnitRatioInfos =
                    [.. units.SelectMany((a, i) => units.Skip(i + 1).Select(b => new UnitRatioInfo(a.Type, b.Type, a.Worth(b))))],
            },
            BotUnitsSettings = new() { BotUnitInfos = [.. units.Select(unit => unit.Info)] },
            BotDifficulty = new()
            {
                DifficultyLevels = [Clumsy, Casual, Steady, Sharp, Ruthless],
                DecreaseDifficultyDelays = [new(40, 55), new(25, 35), new(20, 30)],
                PowerupCustomDifficultyLevels = [Clumsy, Casual, Steady],
                PowerupDecreaseDifficultyDelays = [new(12, 18), new(10, 15)],
            },
            BotRubber = new()
            {
                // Each upgrade and each defeat slackens the bot, and each win takes the slack back. Held at 4 steps of half a
                // level, its cards stay within 2 levels of the player's deck however much the player upgrades: left loose, a
                // burst of upgrades took them down to level 1 against a level-10 deck, and a player who wins met no fight.
                AddRubberByUpgrade = 1,
                RemoveRubberBySession = 5,
                MaxRubberIndex = 4,
                BotDecreaseCardLevelByStep = 0.5f,
            },
            BotCardEffectiveness = new()
            {
                // A win adds 5 and a defeat takes 30, and the rubber band up to 4 more: in the easy band each win is a step up, so
                // that a player who keeps winning keeps meeting a fight, and a defeat sends the bot back down to where it began.
                EffectivenessLevels = [new("Easy", 0, (0, 8)), new("Even", 40, (9, 14)), new("Hard", 70, (15, 20))],
            },
            BotFixedDifficulty = new()
            {
                // The bot follows the player's results, not the castle: a castle keeps being built while its player loses, and a
                // bot that hardened with it left a beginner to lose battle after battle. So the clamp, the castle bands and the
                // castle card levels below are read by nothing while this is off. The journey list still shows its opponents'
                // levels from the journey band of this table, though in the battle they take the player's own levels.
                Enabled = false,
                // Were the bot to follow the castle: until the third castle it would play no better than Steady, since a
                // couple of defeats' bricks take the cheap first castle past the middle, where the bot hardens.
                ClampDifficultyIndexMaxValue = 8,
                // Were the bot to follow the castle: gentle at a castle's start, a breath in the middle, and hardest just
                // before it is finished.
                Levels =
                [
                    new DifficultyByCastleProgression(0, new(0, 25), new(1, 65)),
                    new DifficultyByCastleProgression(40, new(0, 40), new(1, 70)),
                    new DifficultyByCastleProgression(75, new(0, 60), new(0.7f, 90), new(1, 95)),
                ],
                CardsProgression = new() { Datas = [.. Enumerable.Range(0, Castles * SectorsPerCastle).Select(CardLevels)] },
            },
        };
    }

    private static bool Fights(MortalEntityType type) =>
        type == MortalEntityType.MiniBread || Roster.Units.Any(sheet => sheet.Kind == type && sheet.Cost > 0);

    private static CardsLevelData CardLevels(int sector)
    {
        var mean = CardLevelByCastle.Evaluate((float)sector / SectorsPerCastle);

        // The sum is meant for a full hand. The two cards of a beginner's opponent must not share all of it.
        var highest = mean < 2 ? Maths.CeilToInt(mean) : (int)mean + 2;
        return new CardsLevelData(Math.Max((int)mean - 1, 1), highest, Maths.RoundToInt(mean * HandSize));
    }

    /// <param name="faults">The chance of each kind of mistake.</param>
    /// <param name="pace">Stretches every pause.</param>
    /// <param name="spending">The most energy that an attack of its own may cost.</param>
    private static Level Play(string name, float faults, float pace, float spending) => new()
    {
        DifficultyName = name,
        CounterSpawnFaultChance = faults,
        SpawnClassFaultChance = faults,
        SpawnCountFaultChance = faults,
        ReactionFaultChance = faults,
        SpawnUnitTypeFaultChance = faults,
        PauseBrainOnLastTowerArmyEnergyLessThen = 50 * faults,
        CounterSpawnDelay = new Vector2(0.6f, 1.4f) * pace,
        DefaultSpawnDelay = new Vector2(1, 2.5f) * pace,
        ReactionDelay = new Vector2(0.2f, 0.5f) * pace,
        MaxEnergyUseByDefaultWave = spending,
        SpellDelayMinMax = new Vector2(2, 6) * pace,
        SpellSpreading = 0.5f + 4 * faults,
    };

    /// <summary>The bot's view of a kind follows from the kind's stats, so it stays true when those are tuned.</summary>
    private sealed class Unit(MortalEntityType type)
    {
        /// <summary>A roll shares the loaf's settings, at a share of its strength.</summary>
        private const float RollShare = 0.3f;

        private readonly MortalEntityStats _stats = Assets.Load<MortalEntitySettings>(type.GetSettingsPath()).Stats;

        public MortalEntityType Type => type;

        public BotUnitInfo Info => _stats.AttackRadius > MeleeReach
            ? new BotUnitInfo(type, BotUnitClass.Range, _stats.AttackRadius)
            : new BotUnitInfo(type, BotUnitClass.Melee, DesiredSpawnDistance: 3);

        private float Price => _stats.EnergyCost * (type == MortalEntityType.MiniBread ? RollShare : 1);

        /// <summary>Prices are set by strength; bonuses against each other tip the scale from there.</summary>
        public float Worth(Unit other) => Price / other.Price * Edge(other) / other.Edge(this);

        private float Edge(Unit other) =>
            MathF.Sqrt(_stats.GetDamageModifier(other.Type)) * (other.CannotReach(type) ? UnansweredEdge : 1);

        private bool CannotReach(MortalEntityType target) =>
            _stats.UnreachableTargets?.Contains(target.GetMortalEntityClass().GetMortalEntitySubType()) == true;
    }
}
