/*
 * Stores a value and tells listeners when a set brings one that differs under the type's default
 * equality. The value is stored before either event, so listeners that read it see the new one.
 */
namespace Zorlan.Utils;

/// <summary>A value that tells when it changes.</summary>
public sealed class Observable<T>(T defaultValue)
{
    private T _value = defaultValue;

    public event Action<T>? OnUpdatedEvent;

    /// <summary>The new value, then the old one.</summary>
    public event Action<T, T>? OnChangedEvent;

    public T Value
    {
        get => _value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(_value, value))
                return;

            T old = _value;
            _value = value;
            OnUpdatedEvent?.Invoke(value);
            OnChangedEvent?.Invoke(value, old);
        }
    }

    public static implicit operator T(Observable<T> observable) => observable._value;

    /// <summary>
    /// A later set of the same value through Value also tells nothing, because it is compared with
    /// what was stored here.
    /// </summary>
    public void SetSilent(T value) => _value = value;
}
