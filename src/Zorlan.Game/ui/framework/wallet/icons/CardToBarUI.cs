/*
 * Flies as a card icon, whose pool starts with five elements, not one.
 */
namespace Zorlan.UI;

public sealed class CardToBarUI : ObjectToBarUI
{
    public override int GetPoolStartElementsCount() => 5;
}
