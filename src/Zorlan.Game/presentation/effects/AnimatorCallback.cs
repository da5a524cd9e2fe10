namespace Zorlan.Animations;

/// <summary>Lets a clip's event reach whatever has been bound to it.</summary>
public class AnimatorCallback : Component
{
    public event Action? OnCallback;

    public void Callback() => OnCallback?.Invoke();
}
