namespace Zorlan.VFX.ParticleSystemUI;

/// <summary>A handful of particles at a time of the system's cycle, repeated <see cref="Cycles"/> times.</summary>
public class EmissionBurst
{
    public float Time;
    public int Count = 30;
    public int Cycles = 1;
    public float Interval = 0.01f;

    private int _cycles;
    private float _lastEmitTime;

    /// <summary>Whether the burst fires at this time of the cycle. Records the firing.</summary>
    public bool Emit(float time)
    {
        if (time < Time || _cycles >= Cycles || time - _lastEmitTime < Interval)
            return false;

        _cycles++;
        _lastEmitTime = time;
        return true;
    }

    public void Reset() => (_cycles, _lastEmitTime) = (0, 0);

    internal void Rearm() => _cycles = 0;
}
