using static MetaConfig;
using static MetaConfig.UnlockVariant.ProgressionType;

namespace Zorlan.Content;

/// <summary>
/// What the player gets when. Every castle is new ground, and its parts bring the units, in the order of the
/// <see cref="UnitCatalogue"/>, and after them the avatars (see <see cref="AvatarTable"/>): two in each castle, at the parts
/// that stand nearest a third and two thirds of its bricks, so that something new is never more than about five battles
/// away. The first castle, which takes two battles, brings one halfway, reaching the second brings one of its own, and the
/// last of all, when it is alone in its castle, comes halfway.
/// </summary>
internal static class UnlockTable
{
    /// <summary>In order of unlocking, which is also the order of the inventory. The first four are the default deck.</summary>
    public static UnitUnlockData[] Units
    {
        get
        {
            using var places = CastlePlaces().GetEnumerator();
            return [.. CardEntries.Select(entry => new UnitUnlockData(entry.Kind, entry.Unlock!.Way switch
            {
                UnlockWay.FromTheStart => FromTheStart,
                UnlockWay.AtLevel => UnitAtLevel(entry.Unlock.Level),
                UnlockWay.InCastles => places.MoveNext()
                    ? places.Current
                    : throw new InvalidOperationException("The castles ran out of places."),
                var way => throw new InvalidOperationException($"{entry.Kind} unlocks {way}, which is not a card's way."),
            }))];
        }
    }

    public static IEnumerable<MortalEntityType> Cards => CardEntries.Select(entry => entry.Kind);

    /// <summary>The places that follow the last unit's.</summary>
    public static IEnumerable<UnlockVariant> AvatarPlaces => CastlePlaces().Skip(UnitsInCastles);

    /// <summary>The player's three come in the order of the boosters. The plain fireball is the opponent's.</summary>
    public static UnitUnlockData[] Spells =>
    [
        new(MortalEntityType.FireballConsumSpell, AtLevel(6)),
        new(MortalEntityType.ArrowsHeilSpell, AtLevel(9)),
        new(MortalEntityType.FireballSpell, AtLevel(10)),
        new(MortalEntityType.RageSpell, AtLevel(13)),
    ];

    /// <summary>
    /// The first is free at its level, as an introduction. The second follows at once, so that every later offer is a choice.
    /// </summary>
    public static PowerupUnlockData[] Powerups =>
    [
        new(nameof(StrongX2Powerup), UnlockLevel: 8),
        new(nameof(SpeedX2Powerup), UnlockLevel: 9),
        new(nameof(DoubleEnergyPowerup), UnlockLevel: 23),
        new(nameof(MeteorShowerPowerup), UnlockLevel: 32),
    ];

    public static UnlockVariant FromTheStart => default;

    /// <summary>Once that many parts of the castle stand.</summary>
    public static UnlockVariant Building(int castle, int parts) => new(ByCastlesProgression, parts, castle);

    private static IEnumerable<UnitEntry> CardEntries =>
        UnitCatalogue.Entries.Where(entry => entry.Unlock is { Way: not UnlockWay.NotACard });

    private static int UnitsInCastles => CardEntries.Count(entry => entry.Unlock!.Way == UnlockWay.InCastles);

    /// <summary>The places in the castles, in order, for the units and then the avatars.</summary>
    private static IEnumerable<UnlockVariant> CastlePlaces()
    {
        for (int castle = 0, left = UnitsInCastles + AvatarTable.LockedAvatars; left > 0; castle++)
        {
            if (castle == 1)
            {
                yield return Reaching(castle);
                left--;
            }

            float[] shares = castle == 0 || left == 1 ? [1 / 2f] : [1 / 3f, 2 / 3f];
            foreach (var share in shares.Take(left))
            {
                yield return Building(castle, NearestPart(CastleTable.PlanOf(castle).PartWeights, share));
                left--;
            }
        }
    }

    /// <summary>How many parts stand, short of all, when the share of the bricks they took is nearest the given one.</summary>
    private static int NearestPart(int[] weights, float share)
    {
        float total = weights.Sum();
        return Enumerable.Range(1, weights.Length - 1).MinBy(parts => MathF.Abs(weights[..parts].Sum() / total - share));
    }

    /// <summary>The prize for finishing the castle before.</summary>
    private static UnlockVariant Reaching(int castle) => Building(castle, parts: 0);

    private static UnlockVariant AtLevel(int level) => new(ByLevelsProgression, level);

    /// <summary>Units alone count levels from 0.</summary>
    private static UnlockVariant UnitAtLevel(int level) => AtLevel(level - 1);
}
