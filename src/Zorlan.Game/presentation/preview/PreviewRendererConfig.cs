/// <summary>The preview's texture, and the model of each unit kind.</summary>
public class PreviewRendererConfig : Config
{
    internal RenderTexture _renderTexture = null!;
    internal ActorObjectData[] _objectDatas = [];

    public RenderTexture GetRenderTexture() => _renderTexture;

    public Template<PreviewContainer>? GetActorForType(MortalEntityType type)
    {
        // Without remote parameters the list is empty, and only the local entries count.
        var remote = Configs.Get<RemoteGameConfig>().TryGetRemoteGameParams(out var version)
            ? version.GetActorPreviews(_objectDatas) : [];
        // Remote entries stand first, so one of them wins over a local entry of the same kind. A
        // kind found in neither throws, so null is returned only for an entry without a container.
        var entry = remote.Concat(_objectDatas).FirstOrDefault(data => data.EntityType == type)
            ?? throw new InvalidOperationException($"Can't getter for container a type {type}");
        return entry.Container;
    }

    public class ActorObjectData
    {
        public MortalEntityType EntityType;
        public Template<PreviewContainer> Container = null!;
    }
}
