namespace Zorlan.UI;

/// <summary>A marker that jumps from page to page with a paged scroll view.</summary>
public sealed class UIFillTransitionByPage : UIFillTransition
{
    internal ScrollRectPages? _scrollRectPages;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_scrollRectPages is { } pages)
            pages.ValueChanged += _ => UpdateFill01(pages.GetCurrentPageEndPosition());
    }
}
