/// <summary>The shop's daily offers, which are paid with coins or with an advert.</summary>
public sealed class PurchasesConfig : Config
{
    /// <summary>Saved offers carry it, so it must never change.</summary>
    public const string PurchasesIdPrefix = "zorlan.offer.";

    public bool ShopEnabled = true;
    public PurchasesGroupDailyOffers DailyOffersPurchasesGroup = new();

    public enum CostType
    {
        Coins = 1,
        Ads = 2,
    }

    public sealed class PurchasesGroupDailyOffers
    {
        /// <summary>Unit cards; a few of these are drawn each day.</summary>
        public List<PurchaseDailyOffers> Purchases = [];

        /// <summary>Other goods; all of these are on sale each day.</summary>
        public List<PurchaseAdditiveDailyOffers> AdditivePurchases = [];
    }

    public abstract class PurchaseBase
    {
        internal string _purchaseID = "";

        /// <summary>A whole number of coins.</summary>
        public string PurchaseCost = "0";

        public int PurchaseCount;

        /// <summary>The player's tier that the offer is meant for; -1 for any.</summary>
        public int Tier = -1;

        public CostType CostType = CostType.Coins;

        public string PurchaseID => PurchasesIdPrefix + _purchaseID;
    }

    public sealed class PurchaseDailyOffers : PurchaseBase
    {
        public MortalEntityType EntityType;
    }

    public sealed class PurchaseAdditiveDailyOffers : PurchaseBase
    {
        public Sprite Icon = null!;
        public RewardType RewardType;
        public int CardPackIndex;
        public int CardPackTier;
        public int AdditiveCount;
    }
}
