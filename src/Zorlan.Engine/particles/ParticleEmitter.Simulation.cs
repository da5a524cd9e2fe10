/*
 * Advances an emitter by one step: first the living particles age and move, then a running cycle
 * gives birth to new ones. The living fill the first _count places of _particles; Spawn appends to
 * them, and Move closes the gaps that the dead leave. Both end in Dress, which derives size and
 * colour from the values at birth, so nothing compounds from step to step.
 */
namespace Zorlan.Engine;

public sealed partial class ParticleEmitter
{
    private const float SlideLoss = 0.7f;

    private void Step(float seconds)
    {
        Move(seconds);
        if (_isEmitting)
            RunCycle(seconds);
    }

    private void RunCycle(float seconds)
    {
        var position = SceneObject.DrawnPosition;
        // The first step after Begin has no last position and so no travel. The position is noted
        // during the delay too, so movement before the cycle leaves no trail.
        var travel = position - (_lastPosition ?? position);
        _lastPosition = position;
        if (travel.Length() > LongestTrailStep)
            travel = Vector3.Zero;

        _cycleTime += seconds;
        if (_cycleTime < 0)
            return;

        if (_burstDue)
            Spawn(Style.Burst, Vector3.Zero);
        _burstDue = false;

        // The fraction is carried over: at 50 a second and steps of 0.016 s, 0.8 is owed and none
        // is born, then 1.6 gives one and keeps 0.6.
        _owed += Style.Rate * seconds + Style.RatePerUnit * travel.Length();
        Spawn((int)_owed, IsLocal ? Vector3.Zero : travel);
        _owed %= 1;

        // Surplus time passes to the next cycle, so loops keep their pace; without Loops, emission
        // ends here.
        if (_cycleTime >= Style.Duration)
            (_isEmitting, _burstDue, _cycleTime) = (Style.Loops, true, _cycleTime - Style.Duration);
    }

    /// <summary>Births are spread back along the way the emitter has just come, so a fast one leaves no gaps.</summary>
    private void Spawn(int count, Vector3 travel)
    {
        // Births beyond the limit are dropped, not postponed.
        count = Math.Min(count, MaxParticles - _count);
        if (count <= 0)
            return;
        if (_count + count > _particles.Length)
            Array.Resize(ref _particles, Math.Max(_count + count, 2 * _particles.Length));

        var (style, dice, unit) = (Style, Dice.Cosmetic, Unit);
        var place = IsLocal ? Matrix4x4.Identity : SceneObject.DrawnMatrix;
        for (var i = 0; i < count; i++)
        {
            var (offset, direction) = style.Shape.Draw(dice);
            var color = style.Palette is { } palette
                ? dice.Pick(palette) : Color.Lerp(style.Color, style.SecondColor ?? style.Color, dice.Next());
            ref var particle = ref _particles[_count++];
            particle = new Particle
            {
                Position = Vector3.Transform(offset, place) - travel * i / count,
                Velocity = Vector3.TransformNormal(direction * style.Speed.Draw(dice), place),
                Rotation = style.Rotation.Draw(dice),
                Axis = dice.OnUnitSphere(),
                Life = style.Life.Draw(dice),
                Spin = style.Spin.Draw(dice),
                StartSize = style.Size.Draw(dice) * unit,
                StartColor = color * StartColor,
            };
            Dress(ref particle, 0);
        }
    }

    private void Move(float seconds)
    {
        var (style, unit) = (Style, Unit);
        var fall = Vector3.UnitY * (style.Gravity * unit * seconds);
        // Exponential decay loses as much speed in one long step as in two halves of it.
        var keep = MathF.Exp(-style.Drag * seconds);
        var drift = style.Drift * unit;
        var centre = IsLocal ? Vector3.Zero : SceneObject.DrawnPosition;
        var swirl = Quaternion.AngleAxis(style.Swirl * seconds, style.InInterface ? Vector3.UnitZ : Vector3.UnitY);

        // This never runs ahead of i, so survivors are copied down over the dead within the same
        // array and keep their order.
        var alive = 0;
        for (var i = 0; i < _count; i++)
        {
            var particle = _particles[i];
            particle.Age += seconds;
            // Leaving here also keeps the share of life passed to Dress below 1, and a life of 0
            // from being divided by.
            if (particle.Age >= particle.Life)
                continue;

            particle.Velocity = (particle.Velocity - fall) * keep;
            particle.Position += (particle.Velocity + drift) * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (style.Swirl != 0)
                (particle.Position, particle.Velocity) =
                    (centre + swirl * (particle.Position - centre), swirl * particle.Velocity);
            // Only a falling particle rebounds, so one already on its way up is not turned down
            // again.
            if (style.Bounce is { } bounce && particle.Position.Y < 0 && particle.Velocity.Y < 0)
            {
                particle.Position.Y = 0;
                particle.Velocity *= new Vector3(SlideLoss, -bounce, SlideLoss);
                particle.Spin *= SlideLoss;
            }

            Dress(ref particle, particle.Age / particle.Life);
            _particles[alive++] = particle;
        }

        _count = alive;
    }

    private void Dress(ref Particle particle, float age)
    {
        particle.Size = particle.StartSize * Style.SizeOverLife.Evaluate(age);
        particle.Color = Style.ColorOverLife is { } ramp ? particle.StartColor * ramp.Evaluate(age) : particle.StartColor;
        particle.Color.A *= Style.OpacityOverLife.Evaluate(age);
    }
}
