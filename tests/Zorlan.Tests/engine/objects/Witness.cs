/*
 * Records component hooks as text, so that a test can compare their order with one string. Watch
 * builds an object whose Witness sends every hook it overrides through Note to the shared Diary.
 * Take joins the lines with spaces and empties the list, so a second call returns only newer
 * lines.
 */
namespace Zorlan.Tests;

/// <summary>What the witnesses of one test have seen.</summary>
internal sealed class Diary : IShared
{
    private readonly List<string> _lines = [];

    public void Note(string line) => _lines.Add(line);

    public string Take()
    {
        var text = string.Join(' ', _lines);
        _lines.Clear();
        return text;
    }

    public SceneObject Watch(string name) => new SceneObject(name).With(new Witness(this));
}

/// <summary>Notes each of its hooks as "hook:object".</summary>
internal sealed class Witness(Diary diary) : Component
{
    public Action<string>? OnHook { get; set; }

    protected override void OnCreated() => Note("create");

    protected override void OnEnabled() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    private void Note(string hook)
    {
        // Noted before OnHook runs, so that anything the callback sets off is listed after the
        // hook that caused it.
        diary.Note($"{hook}:{SceneObject.Name}");
        OnHook?.Invoke(hook);
    }
}
