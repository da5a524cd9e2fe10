/*
 * Gives the defeat screen its own type, by which FinishUI fetches it.
 */
namespace Zorlan.UI;

public sealed class DefeatUI : ScreenUI;
