namespace Zorlan.UI;

/// <summary>A badge that shows while its predicate holds. It sits on the badge's own object.</summary>
public class NotificationTracker : Entity
{
    public Func<bool>? Tracker;

    public void Init(Func<bool>? predicate)
    {
        Tracker = predicate;
        UpdateState();
    }

    public void SetUpdateEvent(ZEventBase updateEvent) => updateEvent.Subscribe(new Action(UpdateState));

    public virtual void UpdateState() => OverrideState(Tracker?.Invoke() == true);

    /// <summary>Shows or hides the badge, whatever the predicate says, until its next update.</summary>
    public void OverrideState(bool state) => SceneObject.SetActive(state);
}
