/// <summary>The root of the game's component classes: it can host tweens, and drops its subscriptions when destroyed.</summary>
public abstract class Entity : Component, ITweenable
{
    public virtual Component? GetComponent(Type type) => SceneObject.Get(type);

    protected virtual void Subscribe() { }
    protected virtual void Unsubscribe() { }

    protected override void OnDestroyed() => Unsubscribe();
}
