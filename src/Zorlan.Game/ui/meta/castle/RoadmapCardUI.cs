namespace Zorlan.UI;

/// <summary>A mark on the castle's progress bar, which is ticked off when the building passes it.</summary>
public abstract class RoadmapCardUI : UIElement
{
    /// <summary>Slides the card along the bar.</summary>
    internal UIFillTransition _fillTransition = null!;

    internal SceneObject _container = null!;
    internal SceneObject _checkImageGO = null!;

    private bool _statePassed;

    public float Position01 { get; private set; }

    public void SetContainerActive(bool active) => _container.SetActive(active);

    public void SetPassed(bool animate)
    {
        if (_statePassed)
            return;

        _statePassed = true;
        _checkImageGO.SetActive(true);
        OnPassed(animate);
    }

    protected void Place(float position01)
    {
        _statePassed = false;
        _checkImageGO.SetActive(false);
        Position01 = position01;
        _fillTransition.UpdateFill01(position01);
    }

    protected virtual void OnPassed(bool animate)
    {
    }

    protected override void OnReturnedToPool()
    {
        SetContainerActive(true);
        base.OnReturnedToPool();
    }
}
