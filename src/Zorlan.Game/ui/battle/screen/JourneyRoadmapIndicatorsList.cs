/*
 * Rebuilds a row of dots with the first currentStep ones already passed, then animates the first
 * dot that is not; CreateList has to run before the fill, which searches the existing items.
 */
namespace Zorlan.UI;

/// <summary>A dot for each step of a journey level.</summary>
public sealed class JourneyRoadmapIndicatorsList : ItemsList<PreludeSeasonMissionIndicatorUI>
{
    public void CreateList(int currentStep, int stepsCount)
    {
        ClearItems();
        for (var step = 0; step < stepsCount; step++)
        {
            var indicator = InstantiateItem();
            if (step < currentStep)
                indicator.SetPassed(true);
        }
    }

    public void FillFirstAvailableIndicator(float time)
    {
        if (_items.Find(indicator => !indicator.IsPassed) is { } next)
            this.TweenTo01(time, next.SetFill01).SetEase(Ease.InQuad);
    }
}
