using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The numbers of every spell in the lowest league.</summary>
public static class SpellBook
{
    /// <summary>The share of a spell's damage that towers take, so that spells cannot win a battle alone.</summary>
    public const float TowerShare = 0.5f;

    public static IReadOnlyList<SpellSheet> Spells { get; } =
    [
        new(Kind.FireballSpell, Power: 90, Radius: 4, Reload: 35),
        new(Kind.FireballConsumSpell, Power: 150, Radius: 4, Reload: 15),
        new(Kind.ArrowsHeilSpell, Power: 210, Radius: 4.5f, Reload: 20),
        new(Kind.RageSpell, Power: 0, Radius: 5, Reload: 25),
        new(Kind.MeteorSpell, Power: 70, Radius: 3, Reload: 5),
        new(Kind.IceRainSpell, Power: 14, Radius: 4, Reload: 30),
        new(Kind.EnergyBottleSpell, Power: 30, Radius: 4, Reload: 40),
        new(Kind.TotemSpell, Power: 0, Radius: 4, Reload: 30),
    ];

    public static SpellSheet Of(Kind kind) => Spells.First(sheet => sheet.Kind == kind);

    /// <param name="Power">The damage: in all for the hail, of each shard for the ice rain. For the bottle, the energy.</param>
    public sealed record SpellSheet(Kind Kind, float Power, float Radius, float Reload);
}
