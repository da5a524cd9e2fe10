namespace Zorlan.UI;

/// <summary>Unit cards in rows of at most three, the shorter rows alternately below and above the full ones.</summary>
public sealed class CardsGrid : CardItemsList
{
    private const int MAX_AMOUNT_CHILD = 3;

    internal SceneObject _holder = null!;
    internal LayoutGroup _verticalContent = null!;

    /// <summary>The template of a row.</summary>
    internal UiRect _horizontalContent = null!;

    private readonly List<SceneObject> _lines = [];

    /// <summary>Takes the cards while they are out of their rows.</summary>
    public SceneObject Holder => _holder;

    public void Refresh()
    {
        while (_lines.Count * MAX_AMOUNT_CHILD < _items.Count)
        {
            var line = _horizontalContent.Instantiate(_verticalContent.SceneObject).SceneObject;
            line.SetActive(true);
            _lines.Add(line);
        }

        foreach (var (index, card) in _items.Index())
            card.SceneObject.SetParent(_lines[index % _lines.Count], false);

        foreach (var (index, line) in _lines.Where(line => line.ChildCount < MAX_AMOUNT_CHILD).Index())
        {
            if (index % 2 == 0)
                line.MoveToLast();
            else
                line.SiblingIndex = 0;
        }

        UIHelper.ForceUpdateLayout(_verticalContent);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _horizontalContent.SceneObject.SetActive(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EnableLayout();
        Refresh();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _lines.ForEach(line => line.Destroy());
        _lines.Clear();
    }
}
