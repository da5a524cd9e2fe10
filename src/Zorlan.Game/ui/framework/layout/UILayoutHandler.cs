namespace Zorlan.UI;

/// <summary>Lets a layout settle for a few frames and then freezes it, so that its children can be moved freely.</summary>
public sealed class UILayoutHandler : Component
{
    private const int SettleFrames = 4;

    private LayoutGroup? _layoutGroup;
    private SizeFitter? _contentSizeFitter;

    public void ForceUpdate() => UpdateLayout();

    protected override void OnEnabled() => UpdateLayout();

    private void UpdateLayout()
    {
        SetLayoutEnabled(true);
        StartRoutine(FreezeWhenSettled());
    }

    private IEnumerator<Wait> FreezeWhenSettled()
    {
        for (var frame = 0; frame < SettleFrames; frame++)
            yield return Wait.Frame;
        SetLayoutEnabled(false);
    }

    private void SetLayoutEnabled(bool enabled)
    {
        _layoutGroup ??= Get<LayoutGroup>()!;
        _contentSizeFitter ??= Get<SizeFitter>();
        _layoutGroup.Enabled = enabled;
        _contentSizeFitter?.Enabled = enabled;
    }
}
