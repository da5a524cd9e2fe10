/*
 * Gives raid points their own icon type to pool, with the base flight.
 */
namespace Zorlan.UI;

public sealed class RaidPointToBarUI : ObjectToBarUI;
