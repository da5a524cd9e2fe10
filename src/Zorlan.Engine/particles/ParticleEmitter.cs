namespace Zorlan.Engine;

/// <summary>
/// Gives off, moves and draws the particles of one style. Playing and stopping reach the emitters below it too.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>A jump longer than this is a move to a new place, not a flight that leaves a trail.</summary>
    private const float LongestTrailStep = 5;

    [NotCopied] private Particle[] _particles = [];
    [NotCopied] private int _count;
    [NotCopied] private bool _isEmitting;
    [NotCopied] private bool _isListed;
    [NotCopied] private InterfaceParticles? _graphic;
    private float _cycleTime;
    private float _owed;
    private bool _burstDue;
    private Vector3? _lastPosition;

    public ParticleStyle Style { get; set; } = new();

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    public int MaxParticles { get; set; } = 1000;

    /// <summary>True while it gives off particles or any of them lives.</summary>
    public bool IsPlaying => _isEmitting || _count > 0;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    private bool IsLocal => Style.Local || Style.InInterface;

    /// <summary>The length, where the particles live, of one of the style's units.</summary>
    private float Unit => IsLocal ? 1 : WorldUnit;

    private float WorldUnit => SceneObject.WorldMatrix.Y.AsVector3().Length();

    /// <summary>Starts a new cycle. The particles that are alive live on.</summary>
    public void Play() => ForTree(SceneObject, static emitter => emitter.Begin());

    /// <summary>Gives off no more, and lets the rest live out.</summary>
    public void Stop() => ForTree(SceneObject, static emitter => emitter._isEmitting = false);

    public void StopAndClear() => ForTree(SceneObject, static emitter => emitter.Clear());

    public void Emit(int count)
    {
        if (!IsActiveAndEnabled)
            return;

        Enlist();
        Spawn(count, Vector3.Zero);
    }

    protected internal override void OnAttached()
    {
        if (Style.InInterface)
            SceneObject.GetOrAdd<UiRect>();
    }

    protected override void OnEnabled()
    {
        if (Style.InInterface)
            (_graphic ??= SceneObject.GetOrAdd<InterfaceParticles>()).Emitter = this;
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled() => Clear();

    private static void ForTree(SceneObject part, Action<ParticleEmitter> action)
    {
        for (var i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is ParticleEmitter emitter)
                action(emitter);
        }

        for (var i = 0; i < part.ChildCount; i++)
            ForTree(part.Children[i], action);
    }

    // Nothing is born before the end of the frame, so an effect may be placed after it has been started.
    private void Begin()
    {
        if (!IsActiveAndEnabled)
            return;

        (_isEmitting, _burstDue, _cycleTime, _owed, _lastPosition) = (true, true, -Style.Delay, 0, null);
        Enlist();
    }

    private void Clear()
    {
        (_isEmitting, _count) = (false, 0);
        _graphic?.InvalidateMesh();
    }

    // Every unit carries emitters that are idle nearly always, so only a playing one is stepped and drawn.
    private void Enlist()
    {
        if (_isListed)
            return;

        _isListed = true;
        World.Current.Get<Simulation>().Playing.Add(this);
        if (!Style.InInterface)
            RenderSystem.Current.Add(this);
    }

    private bool StepOrRetire()
    {
        if (IsPlaying)
        {
            Step(Style.RealTime ? Time.RealDelta : Time.Delta);
            _graphic?.InvalidateMesh();
            return false;
        }

        _isListed = false;
        if (!Style.InInterface)
            RenderSystem.Current.Remove(this);
        return true;
    }

    private sealed class Simulation : WorldSystem
    {
        public List<ParticleEmitter> Playing { get; } = [];

        protected internal override void Settle() => Playing.RemoveAll(static emitter => emitter.StepOrRetire());
    }
}
