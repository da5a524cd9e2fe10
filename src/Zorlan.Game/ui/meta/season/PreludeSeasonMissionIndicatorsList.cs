namespace Zorlan.UI;

/// <summary>A dot for each mission of a chapter, as many of them filled as have been rewarded.</summary>
public sealed class PreludeSeasonMissionIndicatorsList : ItemsList<PreludeSeasonMissionIndicatorUI>
{
    public void CreateList(PreludeSeasonChapter chapter)
    {
        ClearItems();
        chapter.Missions.ForEach(_ => InstantiateItem());
        foreach (var dot in _items.Take(chapter.Missions.Count(mission => mission.IsRewarded)))
            dot.SetPassed(true);
    }

    public PreludeSeasonMissionIndicatorUI? GetFirstUnpassedIndicator() => _items.Find(dot => !dot.IsPassed);

    /// <summary>Fills the next dots one after another, all within the time.</summary>
    public void FillIndicators(int count, float time)
    {
        List<PreludeSeasonMissionIndicatorUI> dots = [];
        while (dots.Count < count && GetFirstUnpassedIndicator() is { } dot)
        {
            dot.SetPassed(false);
            dots.Add(dot);
        }

        this.TweenTo01(time, share =>
        {
            for (int i = 0; i < dots.Count; i++)
                dots[i].SetFill01(share.Map01Out((float)i / count, (i + 1f) / count));
        }).SetEase(Ease.InQuad);
    }
}
