/// <summary>Runs the scripted tutorials, one at a time.</summary>
public sealed partial class TutorialService : GameEventsListener, ITutorialService
{
    /// <summary>A tutorial's place in this list is what the save remembers, so the order must never change.</summary>
    private readonly List<TutorialBase> _activeTutorials =
    [
        new FirstLevelTutorial(), new SecondLevelTutorial(), new InventoryTutorial(), new MeteorTutorial(),
        new FirstCardUnlockTutorial(), new NoEnergyTutorial(), new CardSelectedTutorial(), new PowerUpTutorial(),
        new BuildingTutorial(), new DeckSelectionFirstTutorial(), new DeckSelectionSecondTutorial(), new GetCardsTutorial(),
        new PreludeSeasonTutorial(), new WinStreakTutorial(), new ChestsTutorial(), new ArrowsHailTutorial(),
        new RageTutorial(), new InvasionsTutorial(),
    ];

    /// <summary>
    /// Keyed by exact type, so looking up a base class such as BattleTutorial finds nothing.
    /// CollectTutorials fills it from the list.
    /// </summary>
    private readonly Dictionary<Type, TutorialBase> _tutorials = [];
    private TutorialBase? _currentTutorial;
    private Routine? _currentTutorialCoroutine;

    public static ITutorialService Instance { get; private set; } = null!;

    public bool HasActiveTutorial => _currentTutorial != null;

    public TutorialBase? GetActiveTutorial() => _currentTutorial;
    /// <summary>
    /// Goes through the type, so it gives the listed instance's index even for another object of
    /// that class. A type that is not in the list throws.
    /// </summary>
    public int GetTutorialIndex(TutorialBase tutorialBase) => _activeTutorials.IndexOf(_tutorials[tutorialBase.GetType()]);
    public void CallTutorial<T>() where T : TutorialBase => StartTutorial<T>();

    public bool IsTutorialShowed<T>() where T : TutorialBase =>
        Find<T>() is { } tutorial
            && Storages.Get<GameStorage>().Data.CompletedTutorialsIndexes.Contains(GetTutorialIndex(tutorial));

    protected override void OnCreated()
    {
        base.OnCreated();
        Instance = this;
        // Must run before the handlers are attached: with an empty dictionary, Find returns null
        // and no tutorial could start.
        CollectTutorials();
        Subsctibe();
    }

    private void CollectTutorials() => _activeTutorials.ForEach(tutorial => _tutorials[tutorial.GetType()] = tutorial);

    private TutorialBase? Find<T>() => _tutorials.GetValueOrDefault(typeof(T));

    private void StartTutorial<T>() where T : TutorialBase
    {
        // Outside the game scene every start is allowed; inside it, only default and revenge
        // levels have tutorials.
        bool allowedHere = !Services.Scene.IsGameScene || LevelsManager.IsDefaultLevel() || LevelsManager.IsRevengeLevel();
        if (allowedHere && !HasActiveTutorial && !IsTutorialShowed<T>() && Find<T>() is { } tutorial)
            _currentTutorialCoroutine = StartRoutine(Run(tutorial));
    }

    /// <summary>
    /// Holds the slot for as long as the script runs, then finishes it. Completion is not recorded
    /// here: a script that ends without SaveCompleted can be started again.
    /// </summary>
    private IEnumerator<Wait> Run(TutorialBase tutorial)
    {
        _currentTutorial = tutorial;
        GameEvents.OnTutorialStarted.Invoke(tutorial);
        yield return Wait.For(tutorial.StartTutorial());
        FinishTutorial(tutorial);
    }

    /// <summary>
    /// Stops the routine first, so that the script takes no further step after its cleanup. The
    /// stopped Run never reaches its own FinishTutorial, hence the call here.
    /// </summary>
    private void CutShort()
    {
        StopRoutine(_currentTutorialCoroutine);
        if (_currentTutorial != null)
            FinishTutorial(_currentTutorial);
    }

    /// <summary>
    /// Shared by a normal end and by CutShort. The slot is cleared only after the cleanup and the
    /// event, so listeners still see an active tutorial and a start they ask for is refused.
    /// </summary>
    private void FinishTutorial(TutorialBase tutorialBase)
    {
        tutorialBase.TutorialFinished();
        GameEvents.OnTutorialFinished.Invoke(tutorialBase);
        _currentTutorial = null;
        _currentTutorialCoroutine = null;
        // Must follow the clearing above, or StartTutorial would refuse the inventory tutorial
        // because chests still held the slot.
        if (tutorialBase is ChestsTutorial)
            StartTutorial<InventoryTutorial>();
    }
}
