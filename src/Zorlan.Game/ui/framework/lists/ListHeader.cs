/*
 * Shows a heading whose text ItemsList sets through Init after each take from the pool.
 */
namespace Zorlan.UI;

public sealed class ListHeader : UIElement
{
    internal Label _headerText = null!;

    public void Init(string text) => _headerText.Text = text;
}
