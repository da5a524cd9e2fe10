/*
 * Gives a section an adjustable minimum height through its LayoutSize, which exists only after
 * OnCreated.
 */
namespace Zorlan.UI;

public class ShopSection : UIElement
{
    private LayoutSize _layoutElement = null!;

    public void SetSectionHeight(float height) => _layoutElement.MinHeight = height;

    protected override void OnCreated()
    {
        base.OnCreated();
        _layoutElement = Require<LayoutSize>();
    }
}
