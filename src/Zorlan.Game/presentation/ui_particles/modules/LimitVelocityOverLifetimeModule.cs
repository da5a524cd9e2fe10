namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>Slows a particle down to a limit, and raises a slower one to it.</summary>
public class LimitVelocityOverLifetimeModule : IModule
{
    public bool Enabled;
    public MinMaxCurve Speed = 1;

    /// <summary>The share of the start speed that is lost every second.</summary>
    public float Dampen;

    public bool IsEnabled => Enabled;

    public void Apply(ParticleSystemUI context, ref ParticleUI particle) => particle.Speed = MathF.Max(
        context.GetValueFromMinMaxCurve(Speed, particle.NormalizedLifetime),
        particle.Speed - particle.StartSpeed * Dampen * context.DeltaTime);
}
