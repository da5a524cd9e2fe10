/*
 * Rebuilds the layout around the number at the end of a frame, if a layout group is set, and
 * silences the money sounds when the flying icons are cleared, since a stopped flow never reaches
 * its own end sound.
 */
namespace Zorlan.UI;

/// <summary>A counter whose plate grows with its number.</summary>
public abstract class FittedWalletMaster : WalletMaster
{
    internal LayoutGroup? _layoutGroup;

    protected override IEnumerator<Wait> DelayedUpdateWallet()
    {
        yield return Wait.EndOfFrame;
        if (_layoutGroup is not null)
            Ui.RebuildLayout(_layoutGroup.UiRect);
    }

    protected override void ClearWalletsToBarPool()
    {
        base.ClearWalletsToBarPool();
        FeedbackManager.StopMoneySounds();
    }
}
