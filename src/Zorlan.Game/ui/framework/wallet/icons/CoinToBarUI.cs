/*
 * Hides an arrived coin icon for one real second before it is pooled.
 */
namespace Zorlan.UI;

public sealed class CoinToBarUI : ObjectToBarUI
{
    public override void BackToPool() => Linger(Wait.RealSeconds(LingerTime));
}
