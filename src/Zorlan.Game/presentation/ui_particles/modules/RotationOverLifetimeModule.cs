/*
 * Sets the angular velocity from a curve at the particle's age, replacing the previous value; the
 * angle itself is not touched here.
 */
namespace Zorlan.VFX.ParticleSystemUI;

public class RotationOverLifetimeModule : IModule
{
    public bool Enabled;

    /// <summary>Degrees a second.</summary>
    public MinMaxCurve Rotation = 0;

    public bool IsEnabled => Enabled;

    public void Apply(ParticleSystemUI context, ref ParticleUI particle) =>
        particle.AngularVelocity = context.GetValueFromMinMaxCurve(Rotation, particle.NormalizedLifetime);
}
