using System.Diagnostics.CodeAnalysis;

namespace Zorlan.Engine;

/// <summary>An object or a component. Once destroyed it stays readable, but no longer <c>Exists()</c>.</summary>
public abstract class Destructible
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyAtEndOfFrame(this);

    public abstract void DestroyNow();
}

public static class Existence
{
    /// <summary>False for null and for a destroyed object or component, also behind an interface.</summary>
    public static bool Exists([NotNullWhen(true)] this object? value) =>
        value is not (null or Destructible { IsDestroyed: true });

    /// <summary>The value, or null once it has been destroyed: <c>brain.OrNull()?.Stop()</c>.</summary>
    public static T? OrNull<T>(this T? value) where T : class => value.Exists() ? value : null;
}
