public interface ITutorialService
{
    /// <summary>Starts the tutorial unless it is completed, another is running, or this kind of level has none.</summary>
    void CallTutorial<T>() where T : TutorialBase;

    int GetTutorialIndex(TutorialBase tutorialBase);
    bool HasActiveTutorial { get; }
    bool IsTutorialShowed<T>() where T : TutorialBase;
    TutorialBase? GetActiveTutorial();
}
