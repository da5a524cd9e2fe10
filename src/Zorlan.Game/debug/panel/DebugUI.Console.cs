/*
 * Shows log messages as lines in the debug panel. InitConsole routes the log handler and the Debug
 * events into DebugLog, which copies a hidden template line and queues the copy. A click on a line
 * hands its full text to OpenDetails.
 */
namespace Zorlan.UI;

public sealed partial class DebugUI
{
    private const int MAX_DEBUG_LABELS_COUNT = 65;

    internal DebugUILabel LabelObject = null!;
    internal UiRect _scrollView = null!;
    internal SceneObject _detailDebugUI = null!;
    internal UiRect _detailDebugScrollView = null!;
    internal Color _logColor;
    internal Color _warningColor;
    internal Color _errorColor;

    private readonly Queue<DebugUILabel> _lines = [];

    public void DebugLog(string message, Color color)
    {
        var line = LabelObject.Instantiate(LabelObject.SceneObject.Parent);
        line.SceneObject.SetActive(true);
        // The line gets OpenDetails as its click action, so it can show a shortened text and still
        // open the whole message.
        line.SetText(message, color, OpenDetails);
        _lines.Enqueue(line);
        // The 66th line pushes out the oldest, so at most 65 stay. The list is shifted only while
        // the queue is still growing; after that its length and position hold.
        if (_lines.Count > MAX_DEBUG_LABELS_COUNT)
            _lines.Dequeue().SceneObject.DestroyNow();
        else
            _scrollView.AnchoredPosition += new Vector2(0, 2 * line.Rect.Height);
    }

    private void InitConsole()
    {
        // The template stays hidden, which is why DebugLog activates the copies it makes.
        LabelObject.SceneObject.SetActive(false);
        Log.Handler = new Debug.LogHandler(message => DebugLog(message, _errorColor)).Handle;
        Debug.OnLog += message => DebugLog(message, _logColor);
        Debug.OnError += message => DebugLog(message, _errorColor);
        Debug.OnWarning += message => DebugLog(message, _warningColor);
        Debug.OnException += message => DebugLog(message, _errorColor);
        _detailDebugUI.GetInChildren<Button>()!.Click += () => _detailDebugUI.SetActive(false);
    }

    private void OpenDetails(string text)
    {
        _detailDebugUI.SetActive(true);
        _detailDebugUI.GetInChildren<Label>()!.Text = text;
        // Scrolls back to the start, since the last message may have been left scrolled down.
        _detailDebugScrollView.AnchoredPosition = Vector2.Zero;
    }
}
