/*
 * Shows a unit's card as new until the building passes its mark, then in its selected colour.
 */
namespace Zorlan.UI;

/// <summary>The card of a unit that the castle unlocks.</summary>
public sealed class UnitsRoadmapCardUI : RoadmapCardUI
{
    private const float RaisedTime = 0.3f;

    internal UnitCard _unitCard = null!;
    internal SceneObject _newTextGO = null!;

    public void Init(MortalEntityType unitType, float position01)
    {
        // Place clears the passed state, so a reused card can be ticked off again.
        Place(position01);
        _newTextGO.SetActive(true);
        _unitCard.Init(unitType);
        _unitCard.SetSelected(false);
        _unitCard.SetNativeColor();
        _unitCard.SetClickable(false);
    }

    protected override void OnPassed(bool animate)
    {
        _unitCard.SetSelectedColor();
        _newTextGO.SetActive(false);
        // Cards already passed when they are created change without the animation.
        if (!animate)
            return;

        _unitCard.PlayAnimationSelect();
        this.TweenDelay(RaisedTime).OnComplete(_unitCard.PlayAnimationDeselect);
    }
}
