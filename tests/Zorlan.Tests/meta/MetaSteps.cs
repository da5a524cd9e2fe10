using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Steps that the tests of the rules share. They leave the screens' own buttons to the screens' tests.</summary>
internal static class MetaSteps
{
    /// <summary>A player in the menu, with no bricks to build and nothing waiting to be shown.</summary>
    public static Playthrough InMenu(int castle = 0, int spentBricks = 0) =>
        Playthrough.From(Saves.AtLevel(20), Saves.AtCastle(castle, spentBricks));

    /// <summary>Plays on, closing every popup that opens, until the condition holds.</summary>
    public static GameDriver ClosePopupsUntil(this GameDriver game, Func<bool> done) => game.WaitUntil(() =>
    {
        game.FindAll<PopupUI>().ForEach(popup => popup.Hide(false));
        return done();
    }, seconds: 60);

    public static int Wallet(WalletType type) => Services.Wallet.GetWallet(type, globalWalletCount: true);

    public static void Give(WalletType type, int count) =>
        Services.Wallet.AddWallet(type, WalletService.ResourceFlowReason.Silent, count);
}
