namespace Zorlan.Engine;

/// <summary>What the host provides to one world, by interface.</summary>
public sealed class PlatformServices
{
    private readonly Dictionary<Type, object> _services = [];

    public PlatformServices Provide<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));
}
