/// <summary>A pooled component that is subscribed for as long as it is taken from its pool.</summary>
public abstract class Element : Pool.Poolable
{
    protected override void OnTakeFromPool() => Subscribe();

    protected override void OnReturnedToPool()
    {
        Unsubscribe();
        base.OnReturnedToPool();
    }
}
