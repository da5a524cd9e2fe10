/*
 * Gives the victory screen its own type, adding nothing to ScreenUI.
 */
namespace Zorlan.UI;

public sealed class VictoryUI : ScreenUI;
