/// <summary>The only object of the first scene: it hands over to the bootstrap scene.</summary>
public sealed class BootLoader : Component
{
    protected override void OnCreated() => Scenes.Load(EngineConstants.BOOTSTRAP_LEVEL_INDEX);
}
