/*
 * Binds the shared wallet bar to the skipits counter, with no behaviour of its own.
 */
namespace Zorlan.UI;

public sealed class WalletSkipitsUI : WalletBarUI<WalletMasterSkipits>;
