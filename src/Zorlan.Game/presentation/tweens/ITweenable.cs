namespace Zorlan.Tweens;

/// <summary>Anything that a tween can run on.</summary>
public interface ITweenable
{
    /// <summary>The component of that type on the same scene object, if there is one.</summary>
    Component? GetComponent(Type type);
}
