namespace Zorlan.UI;

/// <summary>Shows for a moment how far a journey level has got.</summary>
public sealed class JourneyRoadmapUI : PopupUI
{
    private const float FillDelay = 1;
    private const float FillSeconds = 0.5f;
    private const float LingerSeconds = 1.5f;

    internal JourneyRoadmapIndicatorsList _indicatorsList = null!;

    private Tween? _sequence;

    public void Init(int currentStep, int stepsCount)
    {
        _indicatorsList.CreateList(currentStep, stepsCount + 1);

        // Two stages can fall within one showing.
        _sequence?.Stop();
        _sequence = this.TweenSequence(
            this.TweenDelay(FillDelay).OnComplete(() => _indicatorsList.FillFirstAvailableIndicator(FillSeconds)),
            this.TweenDelay(LingerSeconds).OnComplete(() => Hide(false)));
    }
}
