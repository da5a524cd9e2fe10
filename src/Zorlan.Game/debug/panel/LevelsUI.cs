/*
 * Makes the buttons on the first frame and loads the scene behind the one clicked.
 */
namespace Zorlan.UI;

/// <summary>A button for each battle scene.</summary>
public sealed class LevelsUI : ButtonPicker
{
    /// <summary>
    /// Captions count from 1 and levels from 0. With 12 scenes and a start index of 2 there are
    /// buttons 1 to 10, and button 1 loads scene 2.
    /// </summary>
    public void Init() => Fill(Enumerable.Range(0, Scenes.InBuild.Count - EngineConstants.START_LEVEL_INDEX)
        .Select(level => ("{0}".Format(level + 1), new Action(() => OnBuildLevelButtonClick(level)))));

    public static void OnBuildLevelButtonClick(int level) =>
        Services.Scene.LoadSceneRoutine(level + EngineConstants.START_LEVEL_INDEX, init: true);

    public static void OnLevelButtonClick(int level)
    {
        Storages.Get<GameStorage>().Data.Level = level;
        Storages.Save<GameStorage>();
        Services.Game.LoadNextLevel();
    }

    protected override void OnFirstFrame() => Init();
}
