using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The model of every kind of unit, from the figure that the <see cref="UnitCatalogue"/> names.</summary>
public static class UnitModels
{
    public const int TopTier = 6;

    private static readonly Material PlayerColours = new("PlayerFigure") { ArmyColor = Color.Hex(0x2F8CFF) };
    private static readonly Material EnemyColours = new("EnemyFigure") { ArmyColor = Color.Hex(0xFF4B4B) };

    /// <summary>Each is made once, when first asked for.</summary>
    private static readonly OrderedDictionary<Kind, Lazy<FigureDesign>> Designs = new(UnitCatalogue.Entries
        .Where(entry => entry.Figure is not null)
        .Select(entry => KeyValuePair.Create(entry.Kind, new Lazy<FigureDesign>(entry.Figure!))));

    public static IEnumerable<Kind> Kinds => Designs.Keys;

    internal static FigureDesign DesignOf(Kind kind) =>
        Designs.TryGetValue(kind, out var design) ? design.Value
            : throw new ContentException($"{kind} has no figure in the unit catalogue.");

    /// <summary>For the battlefield.</summary>
    public static UnitModel Of(Kind kind)
    {
        var design = DesignOf(kind);
        return new(design, design.BattleDetail, design.Moves.InBattle);
    }

    /// <summary>For a picture or a stage of its own.</summary>
    public static UnitModel CloseUp(Kind kind, StateGraph? graph = null)
    {
        var design = DesignOf(kind);
        return new(design, FigureDetail.CloseUp, graph ?? design.Moves.InBattle);
    }

    internal static Material Colours(ArmyType army) => army == ArmyType.Player ? PlayerColours : EnemyColours;
}
