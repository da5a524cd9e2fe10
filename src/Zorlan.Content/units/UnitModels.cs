using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The model of every kind of unit.</summary>
public static class UnitModels
{
    public const int TopTier = 6;

    private static readonly Material PlayerColours = new("PlayerFigure") { ArmyColor = Color.Hex(0x2F8CFF) };
    private static readonly Material EnemyColours = new("EnemyFigure") { ArmyColor = Color.Hex(0xFF4B4B) };

    private static readonly OrderedDictionary<Kind, FigureDesign> Designs = new()
    {
        [Kind.Knight] = KnightFigure.Design(),
        [Kind.Archer] = ArcherFigure.Design(),
        [Kind.Shieldman] = ShieldmanFigure.Design(),
        [Kind.Ninja] = NinjaFigure.Design(),
        [Kind.Marksman] = MarksmanFigure.Design(),
        [Kind.Bomberman] = BombermanFigure.Design(),
        [Kind.Cleric] = ClericFigure.Design(),
        [Kind.Electro] = ElectroFigure.Design(),
        [Kind.KnightHero] = KnightHeroFigure.Design(),
        [Kind.ArcherHero] = ArcherHeroFigure.Design(),
        [Kind.Wolf] = WolfFigure.Design(),
        [Kind.Mammoth] = MammothFigure.Design(),
        [Kind.Scorpion] = ScorpionFigure.Design(),
        [Kind.Bread] = BreadFigure.Design(),
        [Kind.MiniBread] = MiniBreadFigure.Design(),
        [Kind.Wasp] = WaspFigure.Design(),
        [Kind.Jellyfish] = JellyfishFigure.Design(),
        [Kind.MeleeBot] = MeleeBotFigure.Design(),
        [Kind.RangeBot] = RangeBotFigure.Design(),
        [Kind.Catapult] = CatapultFigure.Design(),
        [Kind.Ballista] = BallistaFigure.Design(),
        [Kind.CastleDefence] = CastleDefenceFigure.Design(),
        [Kind.Bomb] = BombFigure.Design(),
        [Kind.Cannon] = CannonFigure.Design(),
        [Kind.CannonTemporary] = CannonTemporaryFigure.Design(),
        [Kind.Dummy] = DummyFigure.Design(),
    };

    public static IEnumerable<Kind> Kinds => Designs.Keys;

    internal static FigureDesign DesignOf(Kind kind) => Designs[kind];

    /// <summary>For the battlefield.</summary>
    public static UnitModel Of(Kind kind) => new(Designs[kind], Designs[kind].BattleDetail, Designs[kind].Moves.InBattle);

    /// <summary>For a picture or a stage of its own.</summary>
    public static UnitModel CloseUp(Kind kind, StateGraph? graph = null) =>
        new(Designs[kind], FigureDetail.CloseUp, graph ?? Designs[kind].Moves.InBattle);

    internal static Material Colours(ArmyType army) => army == ArmyType.Player ? PlayerColours : EnemyColours;
}
