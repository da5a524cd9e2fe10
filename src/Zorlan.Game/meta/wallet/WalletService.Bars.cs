// The counters on screen. An animated change is stored silently first, so the counter moves with the flying icons.
public sealed partial class WalletService
{
    public void AddAnimatedInLevelReward(RewardType rewardType, int count, Action? callback, Vector3 screenStartPosition,
        float offsetFactor = 0)
    {
        // The reward is booked before the flight starts, so it does not depend on the animation
        // reaching its end.
        AddLevelReward(rewardType, count);
        Flow(RewardToWalletType(rewardType), callback, (bar, finished) =>
            bar.AnimatedWalletFlow(count, screenStartPosition.XY, WalletMaster.FlowType.In, finished, offsetFactor, null, 0));
    }

    public void AddAnimatedWallet(WalletType walletType, ResourceFlowReason flowReason, int count,
        Action? callback = null, UiRect? screenStartRect = null, float offsetFactor = 0, int particleCount = 0)
    {
        // Canvas units start at the centre of the screen.
        var start = screenStartRect?.GetAnchoredScreenPosition3D().XY ?? Vector2.Zero;
        // A change that was not silent would already reach the counter here, before the icons fly.
        // The event it leaves out is raised by Flow at the end.
        AddWallet(walletType, flowReason, count, silent: true);
        Flow(walletType, callback, (bar, finished) =>
            bar.AnimatedWalletFlow(count, start, WalletMaster.FlowType.In, finished, offsetFactor, null, particleCount));
    }

    /// <summary>
    /// Takes count as a positive amount. For 50, the storage gets -50, while the bar gets 50 and
    /// the direction Out.
    /// </summary>
    public void RemoveAnimatedWallet(WalletType walletType, int count, Action? callback, UiRect targetRect,
        float offsetFactor = 0, Action<float>? incomeProgress = null, int particleCount = 0)
    {
        AddWallet(walletType, ResourceFlowReason.Other, -count, silent: true);
        Flow(walletType, callback, (bar, finished) => bar.AnimatedWalletFlow(
            count, targetRect, WalletMaster.FlowType.Out, finished, offsetFactor, incomeProgress, particleCount));
    }

    /// <summary>
    /// Takes the same steps as the overload above, but hands the bar a point, without its depth,
    /// instead of a rectangle. Both book the removal under the reason Other.
    /// </summary>
    public void RemoveAnimatedWallet(WalletType walletType, int count, Action? callback, Vector3 screenStartPosition,
        float offsetFactor = 0, Action<float>? incomeProgress = null, int particleCount = 0)
    {
        AddWallet(walletType, ResourceFlowReason.Other, -count, silent: true);
        Flow(walletType, callback, (bar, finished) => bar.AnimatedWalletFlow(
            count, screenStartPosition.XY, WalletMaster.FlowType.Out, finished, offsetFactor, incomeProgress, particleCount));
    }

    /// <summary>The icon that flies to the wallet's counter. Mission energy only fills its bar.</summary>
    public Type GetObjectToBarType(WalletType walletType) => walletType switch
    {
        WalletType.Coins => typeof(CoinToBarUI),
        WalletType.Stars => typeof(StarToBarUI),
        WalletType.Bricks => typeof(BrickToBarUI),
        WalletType.Skipit => typeof(SkipitToBarUI),
        WalletType.Cards => typeof(CardToBarUI),
        WalletType.RaidPoint => typeof(RaidPointToBarUI),
        _ => throw new ArgumentOutOfRangeException(
            nameof(walletType), walletType, $"Can't get {walletType} to ObjectToBarType!"),
    };

    /// <summary>
    /// Runs a flight on the currency's counter. Without a counter it ends at once, so no caller waits for ever.
    /// </summary>
    private static void Flow(WalletType walletType, Action? callback, Action<WalletMaster, Action> fly)
    {
        // The bar calls this when the flight is over. The callback comes first, so listeners to
        // the count event already see whatever it changed.
        void Finish()
        {
            callback?.Invoke();
            RaiseCountChanged(walletType);
        }

        if (GetWalletMasterUI(walletType) is { } bar)
            fly(bar, Finish);
        else
            Finish();
    }

    /// <summary>
    /// Sets the counter to the full amount read from GetWallet, which in a battle means the
    /// battle's own coins or bricks.
    /// </summary>
    private void UpdateUIWalletCount(WalletType walletType)
    {
        GetWalletMasterUI(walletType)?.UpdateCount(GetWallet(walletType));
        RaiseCountChanged(walletType);
    }

    /// <summary>
    /// Moves the counter by a difference, without reading the wallet again. The event is raised
    /// even when no counter is on screen.
    /// </summary>
    private static void AddUIWalletCount(WalletType walletType, int count)
    {
        GetWalletMasterUI(walletType)?.AddCount(count);
        RaiseCountChanged(walletType);
    }

    /// <summary>
    /// Gives null when the part that holds the counter is not on screen, or when the currency has
    /// none. Callers must treat that as normal: the amount is stored either way, and only the
    /// display is skipped.
    /// </summary>
    private static WalletMaster? GetWalletMasterUI(WalletType walletType)
    {
        var ui = Services.UI;
        // Arms are tried from the top, so the guarded Bricks arm has to stay above the plain one.
        // On the looting screen bricks use only that screen's bar; if it is missing, the result is
        // null and not the usual bricks counter.
        return walletType switch
        {
            WalletType.Coins => ui.FindPart<WalletCoinsUI>()?.Master,
            WalletType.Stars => ui.FindPart<WalletStarsUI>()?.Master,
            WalletType.Bricks when ui.IsScreen<CastleLootingUI>() => ui.FindPart<CastleLootingBarUI>()?._bricksMaster,
            WalletType.Bricks => ui.FindPart<WalletBricksUI>()?.Master,
            WalletType.Skipit => ui.FindPart<WalletSkipitsUI>()?.Master,
            WalletType.Cards => ui.FindPart<MenuButtonsPanelUI>()?.GetCardsMaster(),
            WalletType.MissionEnergy => ui.FindPart<WalletMissionEnergyUI>()?.Master,
            WalletType.RaidPoint => ui.FindPopup<InvasionsUI>()?.GetWalletMaster(),
            _ => null,
        };
    }

    /// <summary>
    /// Coins, stars and bricks have an event. For the other currencies this does nothing, so after
    /// a flight of cards, for example, the callback is the only signal that Flow gives.
    /// </summary>
    private static void RaiseCountChanged(WalletType walletType)
    {
        var changed = walletType switch
        {
            WalletType.Coins => GameEvents.OnWalletCoinsCountChanged,
            WalletType.Stars => GameEvents.OnWalletStarsCountChanged,
            WalletType.Bricks => GameEvents.OnWalletBricksCountChanged,
            _ => null,
        };
        changed?.Invoke();
    }
}
