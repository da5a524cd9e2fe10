namespace Zorlan.VFX.ParticleSystemUI;

public class SizeOverLifetimeModule : IModule
{
    public bool Enabled;

    /// <summary>Added to the start size, not multiplied with it.</summary>
    public Curve? Size;

    public bool IsEnabled => Enabled && Size is not null;

    public void Apply(ParticleSystemUI context, ref ParticleUI particle) =>
        particle.Size = particle.StartSize + Size!.Evaluate(particle.NormalizedLifetime);
}
