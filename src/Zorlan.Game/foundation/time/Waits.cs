/// <summary>Waits as much game time as that many frames of the present length would take.</summary>
public readonly struct WaitForFrames(int frames)
{
    private readonly float _waitTime = Time.Delta * frames;

    public static implicit operator Wait(WaitForFrames wait) => Wait.Seconds(wait._waitTime);
}

/// <summary>Waits until that many physics steps have run.</summary>
public readonly struct WaitForPhysicsSteps(int frames)
{
    // Half a step short, so that rounding cannot cost a whole one.
    private readonly float _waitTime = Time.StepNow + Time.Step * (frames - 0.5f);

    public static implicit operator Wait(WaitForPhysicsSteps wait) => Wait.Until(() => Time.StepNow >= wait._waitTime);
}
