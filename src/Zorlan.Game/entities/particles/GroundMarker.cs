namespace Zorlan.Entities;

/// <summary>Keeps one effect on the ground for as long as its owner wants it there.</summary>
public sealed class GroundMarker<T> where T : ParticlePoolable
{
    private T? _effect;
    private int _useNumber;

    /// <summary>The effect, unless the pools have taken it back meanwhile, as they do between battles.</summary>
    private T? Current => _effect is { IsActiveAndEnabled: true } && _effect.UseNumber == _useNumber ? _effect : null;

    /// <summary>Lets the present marker fade, and shows a new one.</summary>
    public void Restart(Vector3 position)
    {
        End();
        _effect = ParticlePoolable.PlayAt<T>(position);
        _effect.SetLifeTime(float.MaxValue);
        _useNumber = _effect.UseNumber;
    }

    public void MoveTo(Vector3 position)
    {
        if (Current is { } effect)
            effect.SceneObject.Position = position;
        else
            Restart(position);
    }

    public void End()
    {
        Current?.SetLifeTime(0);
        _effect = null;
    }
}
