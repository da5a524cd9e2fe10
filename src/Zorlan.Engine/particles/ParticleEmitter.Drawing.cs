/*
 * Hands each live particle to the draw list, in world space, as a mesh, a streak, a ground quad or
 * a billboard. A mesh in the style takes precedence over its facing. It only reads what the last
 * step left in Particles, so drawing does not advance the effect.
 */
namespace Zorlan.Engine;

public sealed partial class ParticleEmitter
{
    protected internal override void Draw(DrawList list)
    {
        var style = Style;
        // Particles of a local style are still in the emitter's space and units; the others were
        // placed and scaled for the world at birth.
        var (place, unit) = IsLocal ? (SceneObject.DrawnMatrix, WorldUnit) : (Matrix4x4.Identity, 1);
        foreach (ref readonly var particle in Particles)
        {
            var position = Vector3.Transform(particle.Position, place);
            var size = particle.Size * unit;
            if (style.Mesh is { } mesh)
            {
                var pose = Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Rotation * Maths.DegreesToRadians)
                    * Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position);
                list.AddMesh(mesh, pose, Material, particle.Color.WithAlpha(1));
            }
            else if (style.Facing == ParticleFacing.Stretched)
            {
                var flight = Vector3.TransformNormal(particle.Velocity + style.Drift, place);
                // Size 0.2, speed 10 and stretch 0.06 give a length of 0.2 + 0.6 = 0.8, with the
                // stretch all behind.
                var tip = flight.Normalized * size / 2;
                list.AddStreak(
                    position + tip, position - tip - flight * style.Stretch, size, particle.Color, style.Sprite, style.Additive);
            }
            else if (style.Facing == ParticleFacing.Ground)
            {
                var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.DegreesToRadians);
                var (right, up) = (new Vector3(cos, 0, sin) * size / 2, new Vector3(-sin, 0, cos) * size / 2);
                list.AddQuad(position, right, up, particle.Color, style.Sprite, style.Additive);
            }
            else
            {
                list.AddBillboard(position, new Vector2(size), particle.Rotation, particle.Color, style.Sprite, style.Additive);
            }
        }
    }
}
