using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The numbers of every unit, as the <see cref="UnitCatalogue"/> gives them, and the factors that they share.</summary>
public static class Roster
{
    /// <summary>The damage factor against a countered kind.</summary>
    public const float CounterFactor = 1.5f;

    /// <summary>The share of a unit's damage that towers take, times its own siege: one rush seldom fells a tower.</summary>
    public const float TowerShare = 0.25f;

    /// <summary>The rows of the kinds that have settings of their own, in the catalogue's order. A roll has its loaf's.</summary>
    public static IReadOnlyList<UnitSheet> Units { get; } =
        [.. UnitCatalogue.Entries.Where(entry => entry.OwnsSettings).Select(entry => entry.Sheet)];

    /// <summary>The row of a kind.</summary>
    public static UnitSheet Of(Kind kind) => UnitCatalogue.Of(kind).Sheet;
}
