/// <summary>Moves its object under another when it is created, without moving it in the world.</summary>
public sealed class ParentChanger : Component
{
    internal SceneObject? _parent;

    protected override void OnCreated()
    {
        if (_parent.Exists())
            SceneObject.SetParent(_parent);
    }
}
