/*
 * Simulates particles and draws them into a mesh of the interface. Each frame while playing,
 * OnFrame calls Simulate, which advances the clock, emits by rate and by bursts, steps the
 * particles through the enabled modules, drops the dead and asks for a new mesh. BuildMesh then
 * draws what is visible. Emission, cycles and lifetimes share PlaybackTime, which SimulationSpeed
 * scales.
 */
using System.Runtime.InteropServices;

namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>A small particle system that is one graphic of the interface, so it is sorted and masked like any other.</summary>
public partial class ParticleSystemUI : MeshGraphic
{
    public MainModule Main = new();
    public EmissionModule Emission = new();
    public ShapeModule Shape = new();
    public ColorOverLifetimeModule ColorOverLifetime = new();
    public SizeOverLifetimeModule SizeOverLifetime = new();
    public RotationOverLifetimeModule RotationOverLifetime = new();
    public LimitVelocityOverLifetimeModule LimitVelocityOverLifetime = new();
    public SubEmittersModule SubEmitters = new();
    public RendererModule Renderer = new();

    [NotCopied] private readonly List<ParticleUI> _particles = [];
    private float _lastEmitTime;
    private bool _isPlaying;
    private int _lastCycle;

    public float DeltaTime { get; private set; }
    public float PlaybackTime { get; private set; }
    public bool IsPlaying => _isPlaying;
    public IReadOnlyList<ParticleUI> Particles => _particles;
    public override Texture? Texture => Renderer.Icon?.Texture;

    /// <summary>
    /// With a Duration of 5 and a PlaybackTime of 12, cycle is 2, cycleTime is 2 and
    /// normalizedCycleTime is 0.4.
    /// </summary>
    public int cycle => (int)(PlaybackTime / Main.Duration);
    public float cycleTime => PlaybackTime % Main.Duration;
    public float normalizedCycleTime => cycleTime / Main.Duration;

    /// <summary>
    /// In world space particles keep scene positions, so they stay behind when the object moves;
    /// otherwise their positions are relative to it.
    /// </summary>
    private Vector2 Origin => Main.WorldSpace ? SceneObject.Position.AsVector2() : Vector2.Zero;

    /// <summary>
    /// A fully transparent particle is only left out of the mesh. It is still stepped, and may
    /// become visible again.
    /// </summary>
    public static bool Culled(in ParticleUI particle) => particle.IsDead || particle.Color.A <= 0;

    public void Play() => _isPlaying = true;

    /// <summary>Freezes the particles where they are.</summary>
    public void Pause() => _isPlaying = false;

    /// <summary>
    /// Unlike Pause, this drops the particles and sets the clock back, so the next Play begins a
    /// fresh cycle.
    /// </summary>
    public void Stop()
    {
        _isPlaying = false;
        _particles.Clear();
        (_lastEmitTime, PlaybackTime, _lastCycle) = (0, 0, 0);
        foreach (var burst in Emission.Bursts)
            burst.Rearm();
        InvalidateMesh();
    }

    public void Emit(int count) => Emit(count, Origin);

    /// <summary>
    /// Particles beyond MaxParticles are silently left out. The position must be in the space that
    /// Origin uses.
    /// </summary>
    public void Emit(int count, Vector2 position)
    {
        for (var i = 0; i < count && _particles.Count < Main.MaxParticles; i++)
        {
            // PlaybackTime here is the moment of birth, from which Step works out the remaining
            // life.
            var particle =
                new ParticleUI { PlaybackTime = PlaybackTime, Position = position, Direction = Vector2.UnitY, IsBorn = true };
            particle.StartLifetime = GetValueFromMinMaxCurveCycle(Main.StartLifetime);
            particle.Speed = particle.StartSpeed = GetValueFromMinMaxCurveCycle(Main.StartSpeed);
            particle.Size = particle.StartSize = GetValueFromMinMaxCurveCycle(Main.StartSize);
            particle.Rotation = particle.StartRotation = GetValueFromMinMaxCurveCycle(Main.StartRotation);
            particle.Color = particle.StartColor = GetColorFromMinMaxGradient(Main.StartColor);
            _particles.Add(particle);
        }
    }

    /// <summary>
    /// Emission comes before the steps, so a new particle gets its first step in the same call.
    /// </summary>
    public void Simulate(float dt)
    {
        DeltaTime = dt * Main.SimulationSpeed;
        PlaybackTime += DeltaTime;
        // Without looping, emission ends after one Duration, but particles already out live on.
        if (Emission.Enabled && (Main.Looping || PlaybackTime < Main.Duration))
        {
            EmitByRate();
            EmitBursts();
        }

        // Going through references makes each step write into the list's own storage.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            Step(ref particle);
        // Removal waits until the walk is over, because the span must not outlive a change in the
        // list's size.
        _particles.RemoveAll(static particle => particle.IsDead);
        InvalidateMesh();
    }

    /// <summary>
    /// Runs after the modules, so they see IsBorn still set in a particle's first step, and the
    /// speed they leave is the one used here.
    /// </summary>
    public void ApplyToParticle(ref ParticleUI particle)
    {
        particle.Position += particle.Direction * particle.Speed * DeltaTime;
        particle.IsBorn = false;
        particle.Rotation += particle.AngularVelocity * DeltaTime;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        // Taking the origin off turns scene positions into ones relative to the object; in local
        // space it is zero.
        foreach (var particle in _particles)
            if (!Culled(particle))
                Renderer.Render(mesh, particle, particle.Position - Origin, UiRect.Size);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Or-ing keeps a Play that was called before creation.
        _isPlaying |= Main.PlayOnCreate;
    }

    protected override void OnFrame()
    {
        if (_isPlaying)
            Simulate(Main.UseUnscaledTime ? Time.RealDelta : Time.Delta);
    }

    /// <summary>At most one particle a frame, whatever the rate.</summary>
    private void EmitByRate()
    {
        if (_particles.Count >= Main.MaxParticles)
            return;

        // The rate is evaluated every frame, so a random one is drawn anew each time.
        var rate = GetValueFromMinMaxCurveCycle(Emission.Rate);
        // A rate of 10 waits at least 0.1 seconds. The test for a positive rate also avoids
        // dividing by zero.
        if (rate > 0 && PlaybackTime - _lastEmitTime >= 1 / rate)
        {
            // Time beyond the interval is not carried over: at 0.04 seconds a frame, a rate of 10
            // emits every third frame, at 0.12.
            _lastEmitTime = PlaybackTime;
            Emit(1);
        }
    }

    private void EmitBursts()
    {
        foreach (var burst in Emission.Bursts)
        {
            // A new cycle resets each burst before it is asked to emit.
            if (cycle != _lastCycle)
                burst.Reset();
            if (burst.Emit(cycleTime))
                Emit(burst.Count);
        }

        // Stored after the loop, so that every burst sees the change of cycle.
        _lastCycle = cycle;
    }

    private void Step(ref ParticleUI particle)
    {
        // This is the time left: born at 2 with a life of 3, a particle has 1 left when the clock
        // shows 4.
        particle.Lifetime = particle.PlaybackTime + particle.StartLifetime - PlaybackTime;
        // The modules run in this order, so a later one works on what earlier ones wrote.
        ReadOnlySpan<IModule> modules =
            [Shape, ColorOverLifetime, SizeOverLifetime, RotationOverLifetime, LimitVelocityOverLifetime, SubEmitters];
        foreach (var module in modules)
            if (module.IsEnabled)
                module.Apply(this, ref particle);
        ApplyToParticle(ref particle);
    }
}
