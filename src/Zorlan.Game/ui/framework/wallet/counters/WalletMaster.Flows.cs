/*
 * Animates wallet changes as icons flying to or from the counter. Both AnimatedWalletFlow
 * overloads lead to StartFlow, which settles the amount at once in an inactive hierarchy and
 * otherwise starts AnimatedWalletFly as a routine. The routine launches icons, tracks their
 * deliveries in _coinsInFlow, and once all have landed passes the amount to AddCount and runs the
 * callback. Progress handlers and callbacks are also kept in lists, so that ClearFlyWallet can
 * complete them for routines it stops.
 */
namespace Zorlan.UI;

public abstract partial class WalletMaster
{
    private const int MaxIconsPerFlow = 50;

    private readonly List<Routine> _flyFlows = [];
    private readonly List<Action<float>> _flyProgress = [];
    private readonly List<Action> _flyCallback = [];
    private readonly List<ObjectToBarUI> _launchedIcons = [];

    // By flow id: the part of the flow's amount that its icons have delivered so far.
    private readonly Dictionary<int, int> _coinsInFlow = [];
    /// <summary>
    /// Handed to each icon at launch. Like the delay below, it stays in force for later flows until
    /// it is set again.
    /// </summary>
    private float _timeOffset;
    private int _everyNElementsDelay = 1;
    private int _lastFlowId;
    private PanelUI? _parentPanel;

    protected bool IsFlowing => _coinsInFlow.Count > 0;

    public virtual void PrepareAddWallet(FlowType flowType) => SetActive(true);

    public virtual void SetTimeOffset(float offset) => _timeOffset = offset;

    public virtual void SetEveryNElementsDelay(int nCount) => _everyNElementsDelay = nCount;

    /// <summary>Flies icons between the counter and a point in canvas units.</summary>
    public virtual void AnimatedWalletFlow(int count, Vector2 targetPosition, FlowType flowType, Action? callBack = null,
        float offsetFactor = 0, Action<float>? incomeProgress = null, int particleCount = 0) =>
        StartFlow(count, targetPosition, null, flowType, callBack, offsetFactor, incomeProgress, particleCount);

    /// <summary>Flies icons that home on the live position of a rect.</summary>
    public virtual void AnimatedWalletFlow(int count, UiRect targetRect, FlowType flowType, Action? callBack = null,
        float offsetFactor = 0, Action<float>? incomeProgress = null, int particleCount = 0) =>
        StartFlow(count, Vector2.Zero, targetRect, flowType, callBack, offsetFactor, incomeProgress, particleCount);

    /// <summary>Ends every flow at once and runs its callbacks.</summary>
    public virtual void ClearFlyWallet()
    {
        foreach (var flow in _flyFlows)
            flow.Stop();

        // A callback may open a popup, which clears again, or start a new flow: nothing of the old ones may be left by then.
        var (progress, callbacks) = (_flyProgress.ToArray(), _flyCallback.ToArray());
        _flyFlows.Clear();
        _flyProgress.Clear();
        _flyCallback.Clear();
        // The stopped routines never reach AddCount, so the count is read from the wallet further
        // down, unless a callback has started a new flow or a finish screen is open.
        _coinsInFlow.Clear();
        ClearWalletsToBarPool();

        // Every flow reports full progress before the first callback runs.
        foreach (var report in progress)
            report(1);
        foreach (var callback in callbacks)
            callback();

        // The finish screens count their rewards up by themselves.
        if (!IsFlowing && Services.UI.GetCurrentScreen() is not (VictoryUI or DefeatUI))
            Count = Services.Wallet.GetWallet(GetWalletType(), false);
        UpdateCounter();
    }

    protected abstract ObjectToBarUI GetWalletToBar();

    /// <summary>Returns this counter's icons only: another counter's flow still waits for its own.</summary>
    protected virtual void ClearWalletsToBarPool()
    {
        // Loops over a copy because the Returned handler set in Launch removes the icon from this
        // list.
        foreach (var icon in _launchedIcons.ToArray())
            icon.ReturnToPool();
        _launchedIcons.Clear();
    }

    protected virtual void FlyStartSound()
    {
    }

    protected virtual void FlyTickSound()
    {
    }

    protected virtual void FlyEndSound()
    {
    }

    protected virtual IEnumerator<Wait> AnimatedWalletFly(int count, int particleCount, Vector2 startPosition,
        Vector2 finishPosition, Action? callBack, float offsetFactor, Action<float>? incomeProgress, UiRect? finishRect)
    {
        var spawnCount = IconsFor(count, particleCount);
        var flowId = ++_lastFlowId;
        var arrived = 0;
        _parentPanel ??= GetInParent<PanelUI>();
        _parentPanel?.SceneObject.MoveToLast();
        // The entry exists before the first icon lands, so IsFlowing is true from the start of the
        // routine.
        _coinsInFlow[flowId] = 0;
        if (incomeProgress is not null)
            _flyProgress.Add(incomeProgress);
        if (callBack is not null)
            _flyCallback.Add(callBack);
        FlyStartSound();

        for (var i = 0; i < spawnCount; i++)
        {
            var start = startPosition + Dice.Cosmetic.InsideUnitCircle() * offsetFactor * Services.UI.Canvas.ScaleFactor;
            Launch(start, finishPosition, finishRect, OnArrived);
            // Pauses after icon 0 and then after every n-th one: with a delay of 3, icon 0 goes
            // alone, then 1 to 3 together, then 4 to 6. The delay must not be 0, which would make
            // the remainder throw.
            if (i % _everyNElementsDelay == 0)
                yield return Wait.Frame;
        }

        while (arrived < spawnCount)
            yield return Wait.Frame;

        // The amount leaves _coinsInFlow before AddCount takes it, so it is never held in both
        // places.
        _coinsInFlow.Remove(flowId, out var delivered);
        _flyProgress.Remove(incomeProgress!);
        // Removed before it is invoked below: if the callback opens a popup, the resulting
        // ClearFlyWallet must not run it a second time. A null is never in the list, so removing
        // one does nothing.
        _flyCallback.Remove(callBack!);
        AddCount(delivered);
        FlyEndSound();
        callBack?.Invoke();

        void OnArrived()
        {
            arrived++;
            // Worked out from the total each time, so rounding errors do not pile up and the last
            // icon brings exactly the full amount: 100 over three icons reads 33, 67, 100. An
            // outgoing flow counts the same way with negative numbers, and the double keeps the
            // product from overflowing.
            _coinsInFlow[flowId] = (int)Math.Round((double)count * arrived / spawnCount);
            UpdateCounter();
            FlyTickSound();
            incomeProgress?.Invoke((float)arrived / spawnCount);
        }
    }

    private void StartFlow(int count, Vector2 point, UiRect? finishRect, FlowType flowType, Action? callBack,
        float offsetFactor, Action<float>? incomeProgress, int particleCount)
    {
        // Has to come before the activity test: the base version activates this object, so a
        // hidden counter in a visible bar can still fly its icons.
        PrepareAddWallet(flowType);
        // From here on the sign carries the direction: 200 flowing out is handled as -200.
        var amount = flowType == FlowType.In ? count : -count;
        if (!SceneObject.ActiveInHierarchy)
        {
            // Nothing can fly in a hidden bar, and whoever waits for the flow must not wait for ever.
            AddCount(amount);
            incomeProgress?.Invoke(1);
            callBack?.Invoke();
            return;
        }

        var icon = _walletIcon.GetAnchoredScreenPosition3D().XY;
        // The counter's icon is the finish of an incoming flow and the start of an outgoing one.
        var (from, to) = flowType == FlowType.In ? (point, icon) : (icon, point);
        var flow = AnimatedWalletFly(amount, particleCount, from, to, callBack, offsetFactor, incomeProgress, finishRect);
        // Routines do not take themselves off the list when they end, so finished ones are dropped
        // whenever a new flow starts.
        _flyFlows.RemoveAll(earlier => !earlier.IsRunning);
        _flyFlows.Add(StartRoutine(flow));
    }

    private int IconsFor(int amount, int particleCount)
    {
        // A particleCount other than 0 wins over the divider. With a divider of 100, 1200 gives 12
        // icons, 30 gives 0 and is raised to 1, and 10000 gives 100 and is cut to 50. A divider of
        // 0 also ends at one icon instead of dividing by zero. At least one icon is essential,
        // because the delivered amount is a quotient by the icon count.
        long wanted = particleCount != 0 || _objectsDivider == 0 ? particleCount : amount / _objectsDivider;
        return (int)Math.Clamp(Math.Abs(wanted), 1, MaxIconsPerFlow);
    }

    private void Launch(Vector2 start, Vector2 finish, UiRect? finishRect, Action onArrived)
    {
        var icon = GetWalletToBar();
        _launchedIcons.Add(icon);
        // Keeps the list to icons still in flight, so clearing does not return one that has
        // already gone back.
        icon.Returned += returned => _launchedIcons.Remove(returned);
        icon.SceneObject.SetParent(_walletToBarParent.SceneObject, false);
        icon.Init(onArrived, start, Color.White, new Vector3(finish, 0), _timeOffset);
        icon.SetTargetRect(finishRect);
    }
}
