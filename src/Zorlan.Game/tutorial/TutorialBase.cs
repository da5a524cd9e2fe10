namespace Zorlan.Tutorial;

/// <summary>One scripted tutorial, and the means to lift parts of the interface above the darkened screen.</summary>
public abstract partial class TutorialBase
{
    /// <summary>Sorting orders above the interface's own 0: just over the darkening, well over it, and over those too.</summary>
    protected const int LiftedOrder = 1, RaisedOrder = 4, TopOrder = 10;

    private const int UnderOrder = -1;

    private readonly List<SubCanvas> _extraBufferCanvas = [];
    private readonly List<HitTester> _extraBufferRaycasters = [];

    public event Action<int>? OnStepCompleted;

    public abstract IEnumerator<Wait> StartTutorial();

    /// <summary>Undoes whatever the script may have left behind, whether it ended or was cut short.</summary>
    public abstract void TutorialFinished();

    public virtual void SaveCompleted()
    {
        Storages.Get<GameStorage>().Data.CompletedTutorialsIndexes.Add(Services.Tutorial.GetTutorialIndex(this));
        Storages.Save<GameStorage>();
    }

    protected void CompleteStep(int step)
    {
        OnStepCompleted?.Invoke(step);
        GameEvents.OnTutorialStepCompleted.Invoke(this, step);
    }

    /// <summary>Draws the target in its own order. Unless it was made clickable before, it takes no touches there.</summary>
    protected SubCanvas SetUplayer(SceneObject target, int layerOrder, bool ovverideSorting = true)
    {
        if (target.Get<SubCanvas>() is not { } canvas)
            _extraBufferCanvas.Add(canvas = target.Add<SubCanvas>());
        (canvas.OverrideSorting, canvas.SortingOrder) = (ovverideSorting, layerOrder);
        return canvas;
    }

    /// <summary>Draws the target in its own order, where it takes touches even while the interface is locked.</summary>
    protected SubCanvas SetClickableAndUplayer(SceneObject target, int layerOrder, bool ovverideSorting = true)
    {
        var canvas = SetUplayer(target, layerOrder, ovverideSorting);
        if (target.Get<HitTester>() is { } tester)
            tester.Enabled = true;
        else
            _extraBufferRaycasters.Add(target.Add<HitTester>());
        return canvas;
    }

    protected SubCanvas SetUnclicableAndUnderlayer(SceneObject target)
    {
        target.Get<HitTester>()?.Enabled = false;
        return SetUplayer(target, UnderOrder);
    }

    protected void PutBack(SceneObject target) => SetClickableAndUplayer(target, 0, ovverideSorting: false);

    /// <summary>Removes what this tutorial added, at once, so that the same object can be raised again in this frame.</summary>
    protected void ClearExtraComponents()
    {
        foreach (var added in _extraBufferRaycasters.Concat<Component>(_extraBufferCanvas))
            added.OrNull()?.DestroyNow();
        _extraBufferRaycasters.Clear();
        _extraBufferCanvas.Clear();
    }
}
