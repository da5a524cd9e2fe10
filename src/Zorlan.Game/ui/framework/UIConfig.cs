/// <summary>The templates of every screen and popup, and the pictures that many of them share.</summary>
public sealed class UIConfig : Config
{
    public ScreenUI[] UiScreens = [];
    public PopupUI[] UiPopups = [];
    public CardImage[] CardsData = [];
    public CardColor CardsColorData;
    public RewardImage[] RewardsData = [];
    public Sprite CardUnlockTutorialTipsIcon = null!;
    public Sprite NoEnergyTutorialTipsIcon = null!;
    public DataUI DataUI = new();

    /// <summary>A copy of the kind's record, or an empty record for a kind that has none.</summary>
    public CardImage GetCardData(MortalEntityType type)
    {
        // Remote parameters, when present, are given the local records and supply the list to
        // search; otherwise CardsData is searched as it stands. The first match wins.
        var hasRemote = Configs.Get<RemoteGameConfig>().TryGetRemoteGameParams(out var parameters);
        foreach (var card in hasRemote ? parameters!.GetCardsData(CardsData) : CardsData)
        {
            if (card.EntityType == type)
                return card;
        }

        // The empty record has no name id and no sprites, so GetLocalisedName gives "" and
        // GetSpriteByTierIndex gives null instead of failing.
        return default;
    }

    /// <summary>The pictures and the name of one unit or spell.</summary>
    public struct CardImage
    {
        public MortalEntityType EntityType;
        public Sprite? NativeSprite;
        public Sprite? EnemySprite;
        public Sprite[]? PlayerTierSprites;
        public Sprite[]? EnemyTierSprites;
        public Sprite? PlayerTargetSprite;
        public Sprite? EnemyTargetSprite;
        public Sprite? PreviewSprite;
        internal string? _nameId;

        /// <summary>
        /// Kept in this copy of the struct only, so a caller who holds on to its copy looks the
        /// name up once.
        /// </summary>
        private string? _localisedName;

        public string GetLocalisedName()
        {
            if (string.IsNullOrEmpty(_localisedName) && _nameId is not null)
                Services.Localisation.TryGetLocalizedValue(_nameId, out _localisedName);
            return _localisedName ?? "";
        }

        /// <summary>
        /// The tier depends on the army as well as the unit. A missing tier picture falls back to
        /// EnemySprite for the enemy and to NativeSprite for any other army.
        /// </summary>
        public readonly Sprite? GetSpriteByTier(ArmyType army)
        {
            var tier = TiersManager.GetUnitUpgradeTier(EntityType, army);
            return army == ArmyType.Enemy ? OfTier(EnemyTierSprites, tier) ?? EnemySprite : GetSpriteByTierIndex(tier);
        }

        /// <summary>The player's picture of a tier, counted from 1.</summary>
        public readonly Sprite? GetSpriteByTierIndex(int tier) => OfTier(PlayerTierSprites, tier) ?? NativeSprite;

        /// <summary>
        /// Tiers count from 1 and are clamped to the array: with three sprites, tiers 0 and 1 give
        /// index 0, and tiers 3 and 5 give index 2. A null or empty array gives null, which
        /// triggers the callers' fallback.
        /// </summary>
        private static Sprite? OfTier(Sprite[]? sprites, int tier) =>
            sprites is { Length: > 0 } ? sprites[Math.Clamp(tier - 1, 0, sprites.Length - 1)] : null;
    }

    public struct CardColor
    {
        public Color NormalColor;
        public Color SelectedColor;
        public Color EnemyColor;
        public Color InactiveColor;
    }

    /// <summary>
    /// Being a class matters to UIHelper.GetRewardImage: Array.Find gives null for a missing kind,
    /// which leads to the exception there.
    /// </summary>
    public sealed class RewardImage(RewardType rewardType, Sprite normalSprite)
    {
        private readonly RewardType _rewardType = rewardType;
        private readonly Sprite _normalSprite = normalSprite;

        public RewardType RewardType => _rewardType;

        public Sprite Normal() => _normalSprite;
    }
}
