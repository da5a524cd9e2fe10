/// <summary>Makes objects by class, from a fixed table.</summary>
public sealed class Factory(IReadOnlyDictionary<Type, Func<object>> imps)
{
    private readonly IReadOnlyDictionary<Type, Func<object>> _imps = imps;

    public IEnumerable<Type> Types => _imps.Keys;

    public object Create(Type type) => _imps[type]();
    public T? Create<T>() where T : class => Create(typeof(T)) as T;
}
