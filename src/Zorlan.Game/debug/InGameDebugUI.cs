/*
 * Writes the seconds since the panel was shown to a label, through a routine that adds up frame
 * times from zero and has no end of its own, so StopTimer needs the handle that OnShowed keeps.
 */
namespace Zorlan.UI;

/// <summary>Figures about the running battle, shown over it in debug builds.</summary>
public sealed class InGameDebugUI : ScreenPartUI
{
    internal Label _levelTimer = null!;

    private Routine? _timerCoroutine;

    public override bool IsShowAvailable() =>
        !Storages.Get<GameStorage>().Data.HideInGameDebugUI && Configs.Get<GameConfig>().IsDebug;

    public void StopTimer() => StopRoutine(_timerCoroutine);

    protected override void OnShowed()
    {
        base.OnShowed();
        _timerCoroutine = StartRoutine(CountSeconds());
    }

    private IEnumerator<Wait> CountSeconds()
    {
        for (float seconds = 0; ; seconds += Time.Delta)
        {
            // The format rounds, so 1.6 seconds reads as 2s.
            _levelTimer.Text = "{0:0}s".Format(seconds);
            yield return Wait.Frame;
        }
    }
}
