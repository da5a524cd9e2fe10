namespace Zorlan.Engine;

/// <summary>
/// Runs a <see cref="StateGraph"/>. Every frame it writes all that any of the graph's clips drives, so code may add to the pose
/// afterwards. Disabling freezes the pose, and enabling starts from the entry state again.
/// </summary>
public sealed partial class Animator : Animated
{
    /// <summary>A long advance goes in slices, so that it passes through the states on its way.</summary>
    private const float LongestSlice = 0.1f;
    private const int MostSlices = 300;

    /// <summary>How quickly a blend follows its parameter, which may change in jerks, per second.</summary>
    private const float BlendResponse = 12;
    private const float BlendSnap = 0.001f;

    [NotCopied] private GraphState? _state;
    [NotCopied] private Vector4[] _pose = [];
    [NotCopied] private Vector4[] _fadingPose = [];
    [NotCopied] private bool _isBound;
    [NotCopied] private bool _hasPosed;
    private float _progress;
    private float _blend;
    private float _fadeTime;
    private float _fadeLeft;

    public required StateGraph Graph { get; init; }

    public IEnumerable<Clip> Clips => Graph.Clips;

    public string StateName => (_state ?? Graph.States[0]).Name;

    public Clip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);

    public SceneObject? FindBone(string name) => Rig.FindPart(SceneObject, name);

    /// <summary>
    /// Has the bone's rotation written every frame even if no clip turns it, so that what code adds does not pile up.
    /// </summary>
    public void KeepPosed(SceneObject bone) => Rig.Bind(bone, ClipProperty.Rotation);

    /// <summary>Goes back to the entry state and forgets the triggers. Flags and numbers stay.</summary>
    public void Restart()
    {
        (_state, _hasPosed) = (null, false);
        foreach (var transition in Graph.Transitions)
            transition.ClearTriggers(Parameters);
    }

    public override void Advance(float seconds)
    {
        for (var slice = 0; seconds > LongestSlice && slice < MostSlices; slice++, seconds -= LongestSlice)
            Step(LongestSlice);
        Step(seconds);
    }

    protected override void OnCreated() => BindClips();

    protected override void OnDisabled()
    {
        Restart();
        if (!SceneObject.ActiveInHierarchy)
            Graph.Defaults.CopyTo(Parameters);
    }

    private void BindClips()
    {
        if (_isBound)
            return;

        _isBound = true;
        foreach (var clip in Clips)
            Rig.Bind(clip);
    }

    private void Step(float seconds)
    {
        var state = _state ?? Enter(Graph.States[0], 0);
        foreach (var transition in Graph.Transitions)
        {
            if (transition.TryTake(state, _progress, Parameters))
            {
                state = Enter(transition.To, transition.Fade);
                break;
            }
        }

        var wanted = Read(state.Blend, 0);
        _blend = MathF.Abs(wanted - _blend) < BlendSnap ? wanted : Maths.Lerp(_blend, wanted, BlendResponse * seconds);
        var (lower, upper, share) = state.ClipsAt(_blend);
        var before = _progress;
        var passesPerSecond = lower is null ? 1 : Maths.Lerp(1 / lower.Length, 1 / upper!.Length, share);
        _progress += seconds * Read(state.Speed, 1) * passesPerSecond;
        _fadeLeft -= seconds;

        var after = _progress;
        Show(lower, upper, share, after + Read(state.Offset, 0));
        (share < 0.5f ? lower : upper)?.RaiseEvents(SceneObject, before, after);
    }

    // A fade starts from the pose last shown, so one that is cut short by another never jumps.
    private GraphState Enter(GraphState state, float fade)
    {
        (_pose, _fadingPose) = (_fadingPose, _pose);
        _fadeLeft = _fadeTime = _hasPosed ? fade : 0;
        (_progress, _blend) = (state.Start, Read(state.Blend, 0));
        return _state = state;
    }

    private void Show(Clip? lower, Clip? upper, float share, float passes)
    {
        BindClips();
        if (_pose.Length != Rig.SlotCount)
            _pose = new Vector4[Rig.SlotCount];

        Rig.Sample(lower, lower?.Wrap(passes) ?? 0, _pose);
        if (share > 0)
        {
            Span<Vector4> upperPose = stackalloc Vector4[_pose.Length];
            Rig.Sample(upper, upper!.Wrap(passes), upperPose);
            Rig.Mix(_pose, upperPose, share);
        }

        if (_fadeLeft > 0)
            Rig.Mix(_pose, _fadingPose, _fadeLeft / _fadeTime);
        _hasPosed = true;
        Rig.Write(_pose);
    }
}
