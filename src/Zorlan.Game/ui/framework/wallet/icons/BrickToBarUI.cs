/*
 * Returns an arrived brick icon to its pool at once, without lingering.
 */
namespace Zorlan.UI;

public sealed class BrickToBarUI : ObjectToBarUI
{
    public override void BackToPool() => ReturnToPool();
}
