/*
 * Keeps a queue of reward pieces that are still owed. Owe fills it, PayNext pays one piece visibly
 * and reports back through its callback, and PayRestAtOnce empties it without animation. Both take
 * a piece out before paying it, so switching from one to the other does not pay it twice.
 */
using static WalletService;

namespace Zorlan.UI;

/// <summary>The pieces of a finished chapter's reward that have not been paid yet.</summary>
public sealed class ChapterPayout
{
    private const float IconScatter = 40;
    private const int CoinIcons = 100;

    private readonly Queue<PreludeSeasonChapter.RewardPiece> _unpaid = new();

    public bool IsSettled => _unpaid.Count == 0;

    /// <summary>Puts coins into the wallet at once, and lets them fly from a picture to their counter.</summary>
    public static void FlyCoins(int amount, UiRect from, Action onLanded) =>
        Services.Wallet.AddAnimatedWallet(
            WalletType.Coins, ResourceFlowReason.Progression, amount, onLanded, from, IconScatter, CoinIcons);

    public void Owe(PreludeSeasonChapter chapter) => Array.ForEach(chapter.ByChapterReward.Rewards, _unpaid.Enqueue);

    /// <summary>Pays one piece and shows it. Cards need the player's taps, so they unlock the input.</summary>
    public void PayNext(UiRect from, Action onShown)
    {
        // Dequeue throws on an empty queue, so IsSettled must be false here.
        var piece = _unpaid.Dequeue();
        switch (piece.RewardType)
        {
            case RewardType.Coins:
                FlyCoins(piece.Amount, from, onShown);
                break;
            case RewardType.Skipit:
                Services.Wallet.AddAnimatedWallet(
                    WalletType.Skipit, ResourceFlowReason.Progression, piece.Amount, onShown, from, IconScatter, piece.Amount);
                break;
            case RewardType.CardsPack:
                Services.UI.EnableControl();
                InventoryManager.AddAndOpenCards(GetBundles(piece), piece.CardPackCode, onShown);
                break;
            default:
                ReportUnpayable(piece);
                // The callback runs even though nothing was paid, so a caller waiting for it can
                // go on.
                onShown();
                break;
        }
    }

    public void PayRestAtOnce()
    {
        // An empty queue ends the loop at once, so calling this when all is settled does nothing.
        while (_unpaid.TryDequeue(out var piece))
        {
            if (piece.RewardType is RewardType.Coins or RewardType.Skipit)
            {
                var wallet = piece.RewardType == RewardType.Coins ? WalletType.Coins : WalletType.Skipit;
                Services.Wallet.AddWallet(wallet, ResourceFlowReason.Progression, piece.Amount, silent: true);
            }
            else if (piece.RewardType == RewardType.CardsPack)
            {
                // Unlike PayNext, this neither unlocks the input nor passes a callback.
                InventoryManager.AddBundles(GetBundles(piece), piece.CardPackCode);
            }
            else
            {
                ReportUnpayable(piece);
            }
        }
    }

    /// <summary>
    /// One entry for each pack, all of the same size, since the size is asked for once: an amount
    /// of 3 at 10 cards gives 10, 10, 10.
    /// </summary>
    private static int[] GetBundles(PreludeSeasonChapter.RewardPiece piece) =>
        [.. Enumerable.Repeat(ChestsManager.GetCardsRewardByWin(), piece.Amount)];

    private static void ReportUnpayable(PreludeSeasonChapter.RewardPiece piece) =>
        Debug.LogError($"A chapter cannot pay a reward of type {piece.RewardType}.");
}
