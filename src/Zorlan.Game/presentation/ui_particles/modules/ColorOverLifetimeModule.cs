/*
 * Tints a particle by multiplying its unchanged start colour with the gradient at its age, so
 * tints do not compound from step to step.
 */
namespace Zorlan.VFX.ParticleSystemUI;

public class ColorOverLifetimeModule : IModule
{
    public bool Enabled;
    public Gradient? Color;

    public bool IsEnabled => Enabled && Color is not null;

    public void Apply(ParticleSystemUI context, ref ParticleUI particle) =>
        particle.Color = particle.StartColor * Color!.Evaluate(particle.NormalizedLifetime);
}
