namespace Zorlan.Engine;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. The first state is the entry. Parameters come into being
/// by being named; of the transitions that hold, the one written first is taken.
/// </summary>
public sealed class StateGraph : Asset
{
    private const float DefaultFade = 0.1f;

    private readonly List<int> _parameterIds = [];

    public StateGraph(string name) => Name = name;

    public IEnumerable<Clip> Clips => States.SelectMany(state => state.Clips).Select(entry => entry.Clip).Distinct();

    internal List<GraphState> States { get; } = [];
    internal List<GraphTransition> Transitions { get; } = [];
    internal List<float> Defaults { get; } = [];

    /// <summary>Plays one clip when the flag is set and the other when it is cleared. It starts out as if long hidden.</summary>
    public static StateGraph Toggle(string flag, Clip show, Clip hide) => new StateGraph(flag)
        .Hold("Hidden", hide).State("Show", show).State("Hide", hide)
        .FromAny("Show", When.On(flag), fade: 0).Go("Show", "Hide", When.Off(flag), fade: 0.05f);

    /// <param name="clip">Without one the state shows the rest pose.</param>
    /// <param name="speed">A parameter, 1 unless set, that multiplies the clip's speed.</param>
    /// <param name="offset">A parameter that shifts a looping clip by a fraction of its length.</param>
    public StateGraph State(string name, Clip? clip = null, string? speed = null, string? offset = null) =>
        Add(new GraphState(name, clip is null ? [] : [(0, clip)], -1, Declare(speed, 1), Declare(offset)));

    /// <summary>A state that stands at the last pose of a clip.</summary>
    public StateGraph Hold(string name, Clip clip) => Add(new GraphState(name, [(0, clip)], -1, -1, -1, Start: 1));

    /// <summary>
    /// A state that mixes, in step, the two clips whose marks (in rising order) lie about the parameter's value.
    /// </summary>
    public StateGraph Blend(
        string name, string parameter, (float Mark, Clip Clip)[] clips, string? speed = null, string? offset = null) =>
        Add(new GraphState(name, clips, Declare(parameter), Declare(speed, 1), Declare(offset)));

    public StateGraph Default(string parameter, bool value) => Default(parameter, value ? 1 : 0);

    public StateGraph Default(string parameter, float value)
    {
        Defaults[Declare(parameter)] = value;
        return this;
    }

    /// <summary>Both states must have been written already. The fade is in seconds.</summary>
    public StateGraph Go(string from, string to, When when, float fade = DefaultFade) => Link(StateNamed(from), to, when, fade);

    /// <summary>From every other state; with a trigger, also from the state itself, which then starts again.</summary>
    public StateGraph FromAny(string to, When when, float fade = DefaultFade) => Link(null, to, when, fade);

    internal int IndexOf(int parameterId) => _parameterIds.IndexOf(parameterId);

    private StateGraph Add(GraphState state)
    {
        States.Add(state);
        return this;
    }

    private StateGraph Link(GraphState? from, string to, When when, float fade)
    {
        Transitions.Add(
            new(from, StateNamed(to), [.. when.Tests.Select(test => test with { Index = Declare(test.Parameter) })], fade));
        return this;
    }

    private GraphState StateNamed(string name) =>
        States.Find(state => state.Name == name) ?? throw new ArgumentException(
            $"{this} has no state \"{name}\" yet.", nameof(name));

    private int Declare(string? parameter, float initial = 0)
    {
        if (parameter is null)
            return -1;

        var id = Animator.Id(parameter);
        if (!_parameterIds.Contains(id))
        {
            _parameterIds.Add(id);
            Defaults.Add(initial);
        }

        return IndexOf(id);
    }
}
