namespace Zorlan.Tweens;

/// <summary>Runs the tweens that must not stop with the object they animate.</summary>
public class TweensHost : Component, ITweenable
{
    public static TweensHost Instance { get; private set; } = null!;

    public Component? GetComponent(Type type) => SceneObject.Get(type);

    protected override void OnCreated() => Instance = this;
}
