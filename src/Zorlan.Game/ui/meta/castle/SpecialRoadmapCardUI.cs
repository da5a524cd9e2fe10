namespace Zorlan.UI;

/// <summary>A mark on the roadmap for a prize that is not a unit.</summary>
public sealed class SpecialRoadmapCardUI : RoadmapCardUI
{
    internal Image _iconImage = null!;

    public void Init(float position01) => Place(position01);
}
