namespace Zorlan.Engine;

// Flags, numbers and triggers are all kept as numbers. A parameter that the graph never names is ignored, and reads as 0.
public sealed partial class Animator
{
    [field: NotCopied]
    private float[] Parameters => field ??= [.. Graph.Defaults];

    /// <summary>A parameter's name as a number, for code that sets it often.</summary>
    public static int Id(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool HasParameter(string name) => Graph.IndexOf(Id(name)) >= 0;

    public float GetFloat(int id) => Read(Graph.IndexOf(id), 0);

    public void SetFloat(int id, float value)
    {
        if (Graph.IndexOf(id) is >= 0 and var index && float.IsFinite(value))
            Parameters[index] = value;
    }

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(int id) => SetBool(id, true);

    public void ResetTrigger(int id) => SetBool(id, false);

    public float GetFloat(string name) => GetFloat(Id(name));
    public void SetFloat(string name, float value) => SetFloat(Id(name), value);
    public void SetBool(string name, bool value) => SetBool(Id(name), value);
    public void SetTrigger(string name) => SetTrigger(Id(name));
    public void ResetTrigger(string name) => ResetTrigger(Id(name));

    private float Read(int index, float otherwise) => index < 0 ? otherwise : Parameters[index];
}
