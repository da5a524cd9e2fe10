namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>A part of the particle step that can be switched off.</summary>
public interface IModule
{
    bool IsEnabled { get; }

    void Apply(ParticleSystemUI context, ref ParticleUI particle);
}
