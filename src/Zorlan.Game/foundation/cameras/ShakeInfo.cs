/// <summary>
/// Describes a camera shake; the constructor leaves its power at Low unless set afterwards.
/// </summary>
public enum ShakePower
{
    Low = 0,
    Medium = 1,
    Hight = 2,
}

public sealed class ShakeInfo(float amplitude, float frequency, float time)
{
    public ShakePower Power;
    public float Amplitude = amplitude;
    public float Frequency = frequency;
    public float Time = time;
}
