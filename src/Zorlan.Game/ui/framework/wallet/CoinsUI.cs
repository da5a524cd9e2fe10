/*
 * Displays a number beside a coin icon and replays a clip when the change should be noticed. The
 * last number shown is kept, so FakeAdd can raise the display by an amount without any balance
 * being read or altered.
 */
using System.Globalization;

namespace Zorlan.UI;

/// <summary>A coin count that pops when it changes. It knows nothing of the wallet.</summary>
public sealed class CoinsUI : Component
{
    internal UiRect _coinIcon = null!;
    internal Label _coinsText = null!;
    internal ClipPlayer _coinsAnimation = null!;

    private int _count;

    public Vector3 Position => _coinIcon.SceneObject.Position;

    public void UpdateCoinsText(int count)
    {
        _count = count;
        _coinsText.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void SetAndAnimateCoins(int count)
    {
        UpdateCoinsText(count);
        // Stopping first makes a change that arrives during the clip start it over.
        _coinsAnimation.Stop();
        _coinsAnimation.Play();
    }

    public void FakeAdd(int count) => SetAndAnimateCoins(_count + count);

    protected override void OnCreated() => _coinsAnimation.SceneObject.SetActive(true);
}
