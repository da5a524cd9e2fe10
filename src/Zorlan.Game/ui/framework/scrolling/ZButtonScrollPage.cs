/*
 * Forwards a click to the paged view's JumpTo, with -1 for ToLeftPage and 1 otherwise; JumpTo
 * itself clamps the target at the first and last page.
 */
namespace Zorlan.UI;

/// <summary>Turns a paged view by one page.</summary>
public sealed class ZButtonScrollPage : ZButton
{
    internal ScrollType _scrollType;
    internal ScrollRectPages _scrollRectPages = null!;

    public enum ScrollType
    {
        ToLeftPage,
        ToRightPage,
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Click += () => _scrollRectPages.JumpTo(_scrollType == ScrollType.ToLeftPage ? -1 : 1);
    }
}
