/// <summary>
/// Pack codes (tier x 10 + index), and the packs won in a battle. Those share the battle's one CardsPack amount, as
/// two-digit groups behind a leading 1: packs 41 and 40 are stored as 14140.
/// </summary>
public static class CardPacksHelper
{
    private const int PacksPerTier = 10;
    private const int CodeGroup = 100;
    private const int MaxLevelPacks = 4;
    private const int LargestSinglePack = 999;
    private const int SmallestFullSet = 90_000_001;

    private static MetaConfig.TierCardDatas[] Tiers => Configs.Get<MetaConfig>().PackDatas;

    private static int LevelPacks => Services.Wallet.InLevelRewards.GetValueOrDefault(RewardType.CardsPack);

    public static int PackCardsCode(int tier, int packIndex) => tier * PacksPerTier + packIndex;

    public static void UnpackCardsCode(int indexCode, out int tier, out int packIndex) =>
        (tier, packIndex) = Math.DivRem(indexCode, PacksPerTier);

    public static bool HasCardPack(int code)
    {
        UnpackCardsCode(code, out int tier, out int index);
        return code >= 0 && tier < Tiers.Length && index < Tiers[tier].CardsPacks.Length;
    }

    public static MetaConfig.CardsPackData GetCardPack(int code)
    {
        UnpackCardsCode(code, out int tier, out int index);
        return GetCardPack(tier, index);
    }

    public static MetaConfig.CardsPackData GetCardPack(int tier, int index)
    {
        if (tier >= Tiers.Length)
            throw new ArgumentException($"Card packs with tier {tier} not found");
        if (index >= Tiers[tier].CardsPacks.Length)
            throw new ArgumentException($"Card pack in tier {tier} with index {index} not found");
        return Tiers[tier].CardsPacks[index];
    }

    public static bool HasRoomForLevelCardPack() => LevelPacks < SmallestFullSet;

    public static void AddLevelCardPack(int packCode)
    {
        if (!HasRoomForLevelCardPack())
            throw new InvalidOperationException("Adding more then 4 card packs per level is not supported");
        Services.Wallet.SetLevelReward(RewardType.CardsPack, Math.Max(LevelPacks, 1) * CodeGroup + packCode);
    }

    /// <summary>The codes of the packs won in this battle, newest first; none when there is none.</summary>
    public static List<int> GetLevelCardPacks() => LevelPacks > 0 ? UnpackLevelCardPacks() : [];

    /// <summary>The codes of the packs won in this battle, newest first; the single code 0 when there is none.</summary>
    public static List<int> UnpackLevelCardPacks()
    {
        int packs = LevelPacks;
        List<int> codes = [packs % CodeGroup];
        while (packs > LargestSinglePack && codes.Count < MaxLevelPacks)
        {
            packs /= CodeGroup;
            codes.Add(packs % CodeGroup);
        }

        return codes;
    }
}
