/*
 * Shows one item for each kind of reward and pays through those items. OnShowed switches the items
 * off, so Init has to follow it and turn on the ones it needs. Without an advert offer the items
 * claim by themselves; with one, they wait for the claim button or the advert. A paid item calls
 * ShowNextButton, and the next button closes the popup.
 */
namespace Zorlan.UI;

/// <summary>Hands over the rewards that are not cards, and may offer to triple them for an advert.</summary>
public class ItemsRewardScreenUI : PopupUI
{
    private const float AdvertFactor = 3;

    internal ZButton _nextButton = null!;
    internal SceneObject _multiplyContainer = null!;
    internal ZButton _claimButton = null!;
    internal ZAdsButton _multiplyButton = null!;
    internal SceneObject[] _packContainers = [];
    internal List<RewardScreenItemUI> _rewards = [];

    private bool _autoClaim;

    private List<RewardScreenItemUI> ShownItems => _rewards.FindAll(item => item.SceneObject.ActiveInHierarchy);

    public void Init(RewardData rewardsData, int packCode, bool multiplyAvailable) =>
        Init([rewardsData], packCode, multiplyAvailable);

    public void Init(List<RewardData> rewardsDatas, int packCode, bool multiplyAvailable)
    {
        CardPacksHelper.UnpackCardsCode(packCode, out var tier, out var packIndex);
        PackBackgrounds.Show(_packContainers, tier, packIndex);
        _autoClaim = !multiplyAvailable;
        _multiplyContainer.SetActive(multiplyAvailable);
        _nextButton.SceneObject.SetActive(false);

        // Rewards of one kind share an item, which must show their sum.
        foreach (var kind in rewardsDatas.GroupBy(reward => reward.RewardType))
        {
            // A kind that no item can show closes the popup.
            if (_rewards.Find(item => item.Shows(kind.Key)) is not { } item)
            {
                Hide(false);
                return;
            }

            item.SetActive(true);
            // Coins of 20 and 30 become one item that shows and pays 50.
            item.Init(new RewardData(kind.Key, kind.Sum(reward => reward.Count)), ShowNextButton, _autoClaim);
        }
    }

    public virtual void ClaimRewards()
    {
        ShownItems.ForEach(item => item.Claim());
        _multiplyContainer.SetActive(false);
    }

    public virtual void MultiplyRewards(bool rewarded)
    {
        // An advert that brought no reward leaves the offer open, so the plain claim is still
        // possible.
        if (!rewarded)
            return;
        // The factor goes in before the claim, because Claim pays the count stored in the item: 50
        // becomes 150, then is paid.
        ShownItems.ForEach(item => item.Multiply(AdvertFactor));
        ClaimRewards();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _nextButton.Click += () => Hide(false);
        _claimButton.Click += ClaimRewards;
        _multiplyButton.OnAdsShowOrSkipItUsedCallback += MultiplyRewards;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _rewards.ForEach(item => item.SetActive(false));
        _autoClaim = true;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        StopAllRoutines();
    }

    private void ShowNextButton() => _nextButton.SceneObject.SetActive(true);
}
