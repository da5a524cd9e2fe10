namespace Zorlan.UI;

/// <summary>Shows for a moment how far a journey level has got.</summary>
public sealed class JourneyRoadmapUI : PopupUI
{
    private const float ShownSeconds = 2.5f;

    internal UIFillBase _progress = null!;

    public void Init(int currentStep, int stepsCount)
    {
        _progress.UpdateFill01((currentStep + 1f) / (stepsCount + 1));
        this.TweenDelay(ShownSeconds).OnComplete(() => Hide(false));
    }
}
