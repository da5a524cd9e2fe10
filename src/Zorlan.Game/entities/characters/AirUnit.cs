namespace Zorlan.Entities;

/// <summary>A flyer. Its body stays at ground level, on a layer that ignores ground obstacles; only the model hovers.</summary>
public abstract class AirUnit : Character
{
    private const float FallDelay = 0.3f;
    private const float FallAcceleration = 0.5f;
    private const float LyingHeight = 0.1f;

    public override float GetAnimationMoveSpeed() => 1;

    public override void Die()
    {
        base.Die();
        StartRoutine(FallDown());
    }

    protected override void MoveToUndergound()
    {
    }

    protected virtual IEnumerator<Wait> FallDown()
    {
        yield return Wait.Seconds(FallDelay);
        for (var step = 0f; VisualParent.Position.Y > LyingHeight; step += Time.Delta * FallAcceleration)
        {
            VisualParent.Position -= Vector3.Up * step;
            yield return Wait.EndOfFrame;
        }

        VisualParent.Position = VisualParent.Position.WithY(LyingHeight);
        StartRoutine(LieAndSink());
    }
}
