namespace Zorlan.Engine;

/// <summary>
/// A virtual camera whose shot is the weighted mean of other cameras' shots. At first only the first one counts.
/// </summary>
public sealed class MixingCamera : VirtualCamera
{
    private float[] _weights = [1];

    public VirtualCamera[] Cameras { get; set; } = [];

    public override CameraShot Shot
    {
        get
        {
            var shot = base.Shot;
            var total = 0f;
            for (var i = 0; i < Cameras.Length; i++)
            {
                var weight = GetWeight(i);
                if (weight <= 0)
                    continue;

                total += weight;
                shot = CameraShot.Blend(shot, Cameras[i].Shot, weight / total);
            }

            return shot;
        }
    }

    public float GetWeight(int index) => index < _weights.Length ? _weights[index] : 0;

    public void SetWeight(int index, float weight)
    {
        if (index >= _weights.Length)
            Array.Resize(ref _weights, index + 1);
        _weights[index] = weight;
    }
}
