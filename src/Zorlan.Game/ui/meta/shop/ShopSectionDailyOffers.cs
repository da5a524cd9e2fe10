/*
 * Rebuilds both rows of offers whenever the section is enabled, and fits its height to the main
 * row plus the heading. OnFrame then keeps the countdown current. Refresh runs before the rows are
 * built, because they read the saved offers.
 */
namespace Zorlan.UI;

/// <summary>The day's card offers and extra offers, with a countdown to midnight.</summary>
public sealed class ShopSectionDailyOffers : ShopSection
{
    public const float HeadingHeight = 75;

    internal Label _dayTime = null!;
    internal ShopPurchasesDailyOffersList _unitsPurchasesList = null!;
    internal ShopPurchasesAdditiveDailyOffersList _additivePurchasesList = null!;

    private (int Hours, int Minutes)? _shownTime;

    public void Init(PurchasesConfig.PurchasesGroupDailyOffers group)
    {
        OffersManager.Refresh();
        _additivePurchasesList.CreatePurchasesList(group);
        _unitsPurchasesList.CreatePurchasesList(group);
        // An empty row gets no marks, and a single offer is both best value and free.
        if (_unitsPurchasesList.GetItems() is [var first, ..] offers)
        {
            offers[^1].SetBestValueActive(true);
            first.SetFree();
        }

        SetSectionHeight(_unitsPurchasesList.RectTransform.Height + HeadingHeight);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Init(Configs.Get<PurchasesConfig>().DailyOffersPurchasesGroup);
        ShowTimeLeft();
    }

    protected override void OnFrame() => ShowTimeLeft();

    private void ShowTimeLeft()
    {
        var now = TimesManager.DateTimeNow();
        // Adding a day to the last date that DateTime can hold would throw, hence the cap.
        var left = (now.Date < DateTime.MaxValue.Date ? now.Date.AddDays(1) : DateTime.MaxValue) - now;
        // The text is rewritten only when the minute changes; null forces the first write. At
        // 22:15:30, 1:44:30 is left, shown as 6240 seconds.
        if (_shownTime == (left.Hours, left.Minutes))
            return;

        _shownTime = (left.Hours, left.Minutes);
        _dayTime.Text = UIHelper.FormateTimeHM((long)new TimeSpan(left.Hours, left.Minutes, 0).TotalSeconds);
    }
}
