namespace Zorlan.Engine;

/// <summary>The interface of one world: its canvases, the layout that is waiting and the field that has the keyboard.</summary>
internal sealed class UiSystem : WorldSystem
{
    // Layouts that resize each other without end are cut off here and go on in the next pass.
    private const int MaxLayoutRounds = 16;

    private readonly List<UiRect> _queuedLayouts = [];
    private readonly UiDrawList _drawList = new();
    private bool _isLayingOut;

    public static UiSystem Current => World.Current.Get<UiSystem>();

    public List<Canvas> Canvases { get; } = [];

    public TextField? FocusedField { get; set; }

    public void QueueLayout(UiRect root) => _queuedLayouts.Add(root);

    public void FinishLayout()
    {
        if (_isLayingOut)
            return;
        _isLayingOut = true;
        try
        {
            foreach (var canvas in Canvases)
                canvas.FitToScreen();
            for (int round = 0; round < MaxLayoutRounds && _queuedLayouts.Count > 0; round++)
            {
                int count = _queuedLayouts.Count;
                for (int i = 0; i < count; i++)
                    _queuedLayouts[i].FinishQueuedLayout();
                _queuedLayouts.RemoveRange(0, count);
            }
        }
        finally
        {
            _isLayingOut = false;
        }
    }

    public UiDrawList Collect()
    {
        FinishLayout();
        _drawList.Rebuild(Canvases);
        return _drawList;
    }

    public UiRect? HitTest(Vector2 pixel) => Collect().HitTest(pixel);

    protected internal override void Layout() => FinishLayout();
}
