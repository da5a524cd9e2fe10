namespace Zorlan.Content;

/// <summary>Builds its object's contents on first becoming active, so that what is never shown costs nothing.</summary>
internal sealed class BuiltWhenShown : Component
{
    public required Func<SceneObject> Build { get; init; }

    protected override void OnCreated() => Build().SetParent(SceneObject, keepWorldPose: false);
}
