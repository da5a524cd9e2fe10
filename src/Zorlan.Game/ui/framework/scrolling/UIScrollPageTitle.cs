namespace Zorlan.UI;

/// <summary>A label that names the current page of a paged view.</summary>
public sealed class UIScrollPageTitle : BaseUI
{
    internal ScrollRectPages _scrollRectPages = null!;

    private string[] _titles = [];
    private Label? _textMesh;

    public void Setup(string[] titles) => _titles = titles;

    public void OnScrollValueChanged(int pageId) => RefreshText(pageId);

    /// <summary>A view that is pulled past its first or last page keeps that page's title.</summary>
    public void RefreshText(int pageId)
    {
        if (_titles.Length == 0)
            return;

        _textMesh ??= Get<Label>()!;
        _textMesh.Text = _titles[Math.Clamp(pageId, 0, _titles.Length - 1)];
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _scrollRectPages.ValueChanged += _ => OnScrollValueChanged(_scrollRectPages.GetCurrentPageId());
    }
}
