/*
 * Shows one raid with one of four faces, picked by whether the raider succeeded and whether the
 * raid has been avenged. Init fills in the terms before it switches on a face, and an avenged raid
 * then sends its points to the wallet. When they arrive, the raid moves to its collected state and
 * the item is drawn again. Revenge starts from the paid buttons or, after a rewarded advert, for
 * free.
 */
using static Zorlan.Managers.InvasionsManager;

namespace Zorlan.UI;

/// <summary>One raid: who it was, what they did, and the ways to take revenge.</summary>
public sealed class InvasionItem : UIElement
{
    private const float PointsDelay = 0.3f;

    internal AvatarDataUI _avatarData = null!;
    internal Label _lootedText = null!;
    internal Label _revengeSucceedCostText = null!;
    internal Label _revengeFailCostText = null!;
    internal Label _revengeSucceedFactorText = null!;
    internal Label _revengeFailFactorText = null!;
    internal ZButton[] _revengeButtons = [];
    internal ZAdsButton[] _revengeAdsButtons = [];
    internal SceneObject _lootedIcon = null!;

    /// <summary>The four faces. Success and failure are the raider's.</summary>
    internal SceneObject _successContainer = null!;

    internal SceneObject _successRevengedContainer = null!;
    internal SceneObject _failContainer = null!;
    internal SceneObject _failRevengedContainer = null!;

    /// <summary>They compare when their face is shown, and so offer the advert on the one raid that is marked for it.</summary>
    internal ObjectSwitcherByGold[] _adSwitchers = [];

    internal Label[] _invasionPointsRewardCountTexts = [];

    /// <summary>Where the raid points fly from.</summary>
    internal UiRect _rewardImage = null!;

    private InvasionData _invasionData = null!;

    public InvasionData Raid => _invasionData;

    public static string DescribeLoot(InvasionData raid) =>
        "{0} {1}".Format("RaidUI/EnemyLootedText".Localised(), raid.StealAmount);

    public void Init(InvasionData invasionData)
    {
        _invasionData = invasionData;
        _avatarData.SetAvatar(AvatarsManager.GetAvatarBySeed(invasionData.InvaderAvatarSeed));
        ShowTerms();
        ShowOutcome();
        // Only the Revenged state starts the flight. FlyPoints moves the raid to
        // RevengedCollected, so the Init that it calls afterwards does not start another.
        if (invasionData.InvasionState == InvasionState.Revenged)
            this.TweenDelay(PointsDelay).OnComplete(() => FlyPoints(invasionData));
    }

    public void DisableContainers()
    {
        _successContainer.SetActive(false);
        _successRevengedContainer.SetActive(false);
        _failContainer.SetActive(false);
        _failRevengedContainer.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Attached once, while _invasionData is read at the click, so the buttons act on the raid
        // of the latest Init.
        foreach (var button in _revengeButtons)
            button.Click += () => StartRevenge(_invasionData, free: false);
        foreach (var button in _revengeAdsButtons)
        {
            button.OnAdsShowOrSkipItUsedCallback += rewarded =>
            {
                // An advert that ends without a reward starts nothing.
                if (rewarded)
                    StartRevenge(_invasionData, free: true);
            };
        }
    }

    private void ShowTerms()
    {
        var config = Configs.Get<InvasionsConfig>();
        _revengeSucceedCostText.Text = $"{config.RevengeSucceedCost}";
        _revengeFailCostText.Text = $"{config.RevengeFailCost}";
        _revengeSucceedFactorText.Text = "x{0}".Format(config.RevengeSucceedFactor);
        _revengeFailFactorText.Text = "x{0}".Format(config.RevengeFailFactor);
        // Has to be done before ShowOutcome activates a face, because the switchers compare at
        // that moment. The target is either the largest int or 0, so the gold held does not decide
        // the choice in ordinary play.
        foreach (var switcher in _adSwitchers)
            switcher.SetTargetCount(_invasionData.IsPayed ? int.MaxValue : 0);
        foreach (var text in _invasionPointsRewardCountTexts)
            text.Text = $"{_invasionData.GetPointsRewardCount()}";
    }

    private void ShowOutcome()
    {
        // A broken shield does not count as looted: it has its own text but uses the faces of a
        // failed raid.
        bool hasLooted = _invasionData.InvadeResult == InvadeResult.Succeeded;
        _lootedIcon.SetActive(hasLooted);
        _lootedText.Text = _invasionData.InvadeResult switch
        {
            InvadeResult.Succeeded => DescribeLoot(_invasionData),
            InvadeResult.ShieldBroke => "ShieldsUI/ShieldBroken".Localised(),
            _ => "RaidUI/EnemyFailedText".Localised(),
        };

        // All four are switched off first, since an earlier Init may have left another face on.
        DisableContainers();
        // Relies on the order of the InvasionState values: RevengedNew and whatever is declared
        // above it count as avenged.
        if (_invasionData.InvasionState >= InvasionState.RevengedNew)
            (hasLooted ? _successRevengedContainer : _failRevengedContainer).SetActive(true);
        else
            (hasLooted ? _successContainer : _failContainer).SetActive(true);
    }

    /// <summary>
    /// Takes the raid as an argument, so that the callback credits the raid the flight began with
    /// even if the item has since been given another.
    /// </summary>
    private void FlyPoints(InvasionData raid)
    {
        int points = raid.GetPointsRewardCount();
        Services.Wallet.AddAnimatedWallet(WalletType.RaidPoint, WalletService.ResourceFlowReason.Progression, points, () =>
        {
            // Changed only when the animation reports its end, and before Init, which would
            // otherwise see Revenged and start the flight again.
            raid.InvasionState = InvasionState.RevengedCollected;
            AddInvasionPoints(points);
            // The points are added even if the item is gone from the screen; only the redraw is
            // skipped.
            if (IsActiveAndEnabled)
                Init(raid);
            GameEvents.OnWalletRaidPointsAddAnimationFinished.Invoke();
        }, _rewardImage);
    }
}
