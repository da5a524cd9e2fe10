/*
 * Collects one CardImage per unit and spell for the interface's configuration. Units come from
 * UnitCatalogue, leaving out entries without a picture, and get a portrait per rarity for each
 * army; spells are listed by hand with one icon for both sides. Both end in Card, which takes the
 * first sprite as the plain picture.
 */
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The pictures and the name of every unit and spell that can stand on a card.</summary>
public static class CardPictures
{
    public static UIConfig.CardImage[] All() =>
    [
        .. UnitCatalogue.Entries.Where(entry => entry.Picture is not null).Select(entry => Unit(entry.Kind)),
        Spell(Kind.FireballConsumSpell, Icons.Fireball),
        Spell(Kind.FireballSpell, Icons.Fireball),
        Spell(Kind.ArrowsHeilSpell, Icons.ArrowsHail),
        Spell(Kind.RageSpell, Icons.Rage),
        Spell(Kind.MeteorSpell, Icons.Meteor),
        Spell(Kind.IceRainSpell, Icons.IceRain),
        Spell(Kind.EnergyBottleSpell, Icons.EnergyBottle),
        Spell(Kind.TotemSpell, Icons.Totem),
    ];

    /// <summary>
    /// The enum member's name is part of the key, as in UnitInfo/Name/RageSpell, so renaming a
    /// member also changes the translation looked up.
    /// </summary>
    public static string NameKey(Kind kind) => $"UnitInfo/Name/{kind}";

    private static UIConfig.CardImage Unit(Kind kind) => Card(kind, Tiers(kind, ArmyType.Player), Tiers(kind, ArmyType.Enemy));

    private static UIConfig.CardImage Spell(Kind kind, Sprite icon) => Card(kind, [icon], [icon]);

    /// <summary>
    /// Tiers count from 1 but the array from 0, so tier 1 is at index 0. Spells have a single entry
    /// whatever the tier.
    /// </summary>
    private static Sprite[] Tiers(Kind kind, ArmyType army) =>
        [.. Enumerable.Range(1, Tone.Rarities.Count).Select(tier => Portraits.Of(kind, tier, army))];

    private static UIConfig.CardImage Card(Kind kind, Sprite[] player, Sprite[] enemy) => new()
    {
        EntityType = kind,
        NativeSprite = player[0],
        EnemySprite = enemy[0],
        PlayerTierSprites = player,
        EnemyTierSprites = enemy,
        PlayerTargetSprite = player[0],
        EnemyTargetSprite = enemy[0],
        PreviewSprite = player[0],
        _nameId = NameKey(kind),
    };
}
