/*
 * Moves the stars counter between its place at x 0 and a spot 400 units to the left. Both ways of
 * showing it go through Appear, which stops a pending hide so that an earlier request cannot take
 * the counter away again. The two HideAnimated methods share _hideTween and do nothing while the
 * menu is up. A flow also raises the star events for the rest of the game.
 */
namespace Zorlan.UI;

/// <summary>The stars counter. Outside the main menu it slides in for a flow and out again.</summary>
public sealed class WalletMasterStars : WalletMaster
{
    private const float OffScreenX = -400;

    public float TweenDuration = 0.2f;
    internal UiRect _tweenRect = null!;
    internal Curve _tweenCurve = null!;

    private Tween? _hideTween;

    public bool HideInProgress { get; private set; }

    private static bool IsOnMenu => Services.UI.GetScreen<MenuUI>().ActiveSelf;

    public override WalletType GetWalletType() => WalletType.Stars;

    public override void Show()
    {
        // With no stars, the counter stays as it is.
        if (Count > 0)
            Appear(0);
    }

    public void ShowAnimated()
    {
        Appear(OffScreenX);
        Slide(OffScreenX, 0);
    }

    public void HideAnimated()
    {
        if (IsOnMenu)
            return;

        SetX(0);
        HideInProgress = true;
        _hideTween?.Stop();
        _hideTween = Slide(0, OffScreenX).OnComplete(() =>
        {
            Hide();
            HideInProgress = false;
        });
    }

    /// <summary>
    /// HideInProgress is not set by the wait, only by the slide after it, which checks for the menu
    /// again.
    /// </summary>
    public void HideAnimated(float timeDelay)
    {
        if (IsOnMenu)
            return;

        _hideTween?.Stop();
        _hideTween = this.TweenDelay(timeDelay).OnComplete(HideAnimated);
    }

    protected override ObjectToBarUI GetWalletToBar() => Services.Pools.TakeElement<StarToBarUI>();

    protected override IEnumerator<Wait> AnimatedWalletFly(int count, int particleCount, Vector2 startPosition,
        Vector2 finishPosition, Action? callBack, float offsetFactor, Action<float>? incomeProgress, UiRect? finishRect)
    {
        // Each progress report passes the whole count of the flow, not the share that has arrived.
        incomeProgress += _ => GameEvents.OnWalletStarsAdded.Invoke(count);

        // Stepped by hand, so that stopping this routine stops the flow with it.
        var flow = base.AnimatedWalletFly(
            count, particleCount, startPosition, finishPosition, callBack, offsetFactor, incomeProgress, finishRect);
        while (flow.MoveNext())
            yield return flow.Current;
        // Reached only when the flow has run to its end, not when the routine is stopped early.
        GameEvents.OnWalletStarsDestinated.Invoke();
    }

    private void Appear(float x)
    {
        base.Show();
        _hideTween?.Stop();
        HideInProgress = false;
        SetX(x);
    }

    private Tween Slide(float from, float to) =>
        this.TweenTo01(TweenDuration, value => SetX(float.Lerp(from, to, value))).SetEase(_tweenCurve);

    private void SetX(float x) => _tweenRect.AnchoredPosition = _tweenRect.AnchoredPosition with { X = x };
}
