namespace Zorlan.Engine;

/// <summary>
/// A world's game, real and fixed-step time. All of it is summed from frame lengths, so a run can be repeated exactly.
/// </summary>
public sealed class Clock
{
    /// <summary>A longer frame counts as this long, so a stall never makes the game jump.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>The source of the date and the time of day.</summary>
    public TimeProvider Wall { get; set; } = TimeProvider.System;

    public long Frame { get; private set; } = 1;
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double StepNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public bool InStep { get; private set; }
    public float Scale { get; set => field = Math.Max(value, 0); } = 1;
    public float Step { get; set => field = Math.Max(value, 0.001f); } = 0.05f;
    public int TargetFrameRate { get; set => field = Math.Max(value, 1); } = 60;

    /// <summary>
    /// Whether frames follow one another without waiting for the target rate: loading that a cover hides gains nothing from
    /// an even pace, and the time is better spent loading.
    /// </summary>
    public bool IsHurried { get; set; }

    /// <summary>How far game time has run past the last physics step, from 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)((Now - StepNow) / Step));

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    internal bool TryBeginStep()
    {
        InStep = StepNow + Step <= Now;
        if (InStep)
            StepNow += Step;
        return InStep;
    }

    internal void EndStep() => InStep = false;
}
