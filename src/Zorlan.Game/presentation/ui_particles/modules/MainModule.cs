namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>The system's cycle, and what a particle starts with.</summary>
public class MainModule
{
    /// <summary>Seconds of one cycle; must be above 0.</summary>
    public float Duration = 5;
    public bool Looping = true;
    public MinMaxCurve StartLifetime = 5;
    public MinMaxCurve StartSpeed = 5;
    public MinMaxCurve StartSize = 1;
    public MinMaxCurve StartRotation = 0;
    public MinMaxGradient StartColor = Color.White;
    public float SimulationSpeed = 1;
    public bool WorldSpace;
    public bool UseUnscaledTime;
    public bool AutoRandomSeed = true;
    public int RandomSeed;
    public bool PlayOnCreate = true;
    public int MaxParticles = 100;
}
