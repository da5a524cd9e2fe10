namespace Zorlan.Levels;

/// <summary>Props held as data, and built beneath it when it is created.</summary>
public sealed class SceneObjectsContainer : Component
{
    /// <summary>A kind of prop, by the address of its template.</summary>
    public sealed class SceneObjectSettings(string address)
    {
        public string GUID = address;
    }

    /// <summary>One prop: its kind's place in <see cref="Settings"/>, and where it stands in the world.</summary>
    public sealed class SceneObjectData(int index)
    {
        public int Index = index;
        public Vector3 Position;
        public Quaternion Rotation = Quaternion.Identity;
        public Vector3 Scale = Vector3.One;
    }

    public List<SceneObjectSettings> Settings = [];
    public List<SceneObjectData> Items = [];

    protected override void OnCreated()
    {
        List<Template> templates = Settings.ConvertAll(settings => Assets.Load<Template>(settings.GUID));
        foreach (SceneObjectData item in Items)
        {
            SceneObject prop = templates[item.Index].Instantiate(SceneObject);
            prop.Position = item.Position;
            prop.Rotation = item.Rotation;
            prop.LocalScale = item.Scale;
        }
    }
}
