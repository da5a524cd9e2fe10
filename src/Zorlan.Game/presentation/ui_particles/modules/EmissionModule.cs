/*
 * Holds the emission settings: a rate, 10 by default, and bursts.
 */
namespace Zorlan.VFX.ParticleSystemUI;

public class EmissionModule
{
    public bool Enabled = true;
    public MinMaxCurve Rate = 10;
    public EmissionBurst[] Bursts = [];
}
