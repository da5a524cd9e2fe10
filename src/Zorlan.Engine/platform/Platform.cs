namespace Zorlan.Engine;

/// <summary>The services of the current world's host.</summary>
public static class Platform
{
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? Find<T>() where T : class => World.CurrentOrNull?.Platform.Find<T>();
}
