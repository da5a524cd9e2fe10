/*
 * Gives stars their own icon type to pool, with the base flight.
 */
namespace Zorlan.UI;

public sealed class StarToBarUI : ObjectToBarUI;
