namespace Zorlan.UI;

/// <summary>Fades its element in a moment after it is enabled, and keeps the element's button locked until then.</summary>
public sealed class UIAlphaTransition : Component
{
    internal float _showDelay = 0.5f;
    internal float _transitionTime = 0.3f;

    private OpacityGroup _canvasGroup = null!;

    protected override void OnCreated() => _canvasGroup = Get<OpacityGroup>()!;

    protected override void OnEnabled()
    {
        _canvasGroup.Alpha = 0;
        StartRoutine(FadeIn());
    }

    private IEnumerator<Wait> FadeIn()
    {
        var button = Get<Button>();
        button?.Interactable = false;
        yield return Wait.Seconds(_showDelay);

        button?.Interactable = true;
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta / _transitionTime;
            _canvasGroup.Alpha = Maths.Clamp01(progress);
            yield return Wait.Frame;
        }
    }
}
