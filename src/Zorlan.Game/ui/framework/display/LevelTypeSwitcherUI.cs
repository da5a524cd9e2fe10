/*
 * Hides all views on each enabling, then shows the one for the current level; a level change while
 * enabled is not followed.
 */
namespace Zorlan.UI;

/// <summary>Shows one of several views, by the kind of the current level.</summary>
public sealed class LevelTypeSwitcherUI : BaseUI
{
    internal LevelTypeObject[] _levelTypeViews = [];
    internal SceneObject? _defaultView;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        foreach (var entry in _levelTypeViews)
            entry.View?.SetActive(false);
        _defaultView?.SetActive(false);

        var current = LevelsManager.GetCurrentLevelInfo();
        // The first of duplicate entries wins, and a match without a view shows nothing, not the
        // default.
        var match = Array.Find(_levelTypeViews, entry => entry.LevelType == current);
        (match is null ? _defaultView : match.View)?.SetActive(true);
    }

    public sealed record LevelTypeObject(LevelType LevelType, SceneObject? View);
}
