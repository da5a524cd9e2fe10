/*
 * Turns the live particles of its emitter into quads of an interface mesh, one for each. The
 * emitter hands itself over when it is enabled, and invalidates the mesh after each step and when
 * it is cleared, so that BuildMesh reads the particles afresh. Positions go in unscaled, since
 * interface particles live in the emitter's own space.
 */
namespace Zorlan.Engine;

/// <summary>The graphic that an emitter of the interface puts beside itself to be drawn.</summary>
internal sealed class InterfaceParticles : MeshGraphic
{
    private const int DotSize = 64;

    private static readonly Texture SoftDot = new SvgTexture(DotSize, DotSize, () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <radialGradient id="dot">
            <stop offset="0.15" stop-color="#fff"/>
            <stop offset="0.55" stop-color="#fff" stop-opacity="0.4"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="32" cy="32" r="32" fill="url(#dot)"/>
        </svg>
        """);

    public ParticleEmitter? Emitter
    {
        get;
        // Additive is taken from the style only here, at assignment, while BuildMesh reads facing
        // and stretch at each build.
        set => (field, Additive) = (value, value?.Style.Additive == true);
    }

    public override Texture? Texture => Emitter?.Style.Sprite?.Texture ?? SoftDot;

    protected override void BuildMesh(UiMesh mesh)
    {
        if (Emitter is null)
            return;

        var style = Emitter.Style;
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var (centre, half) = (particle.Position.XY, particle.Size / 2);
            var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.DegreesToRadians);
            var (along, tail) = style.Facing == ParticleFacing.Stretched
                ? (particle.Velocity.XY.Normalized, particle.Velocity.XY * style.Stretch)
                : (new Vector2(-sin, cos), Vector2.Zero);
            // Right is along turned a quarter clockwise: at rotation 0, along is (0, 1) and right
            // points to (1, 0). Only the two rear corners take the tail, so a streak stretches
            // backward.
            var (up, right) = (along * half, new Vector2(along.Y, -along.X) * half);

            mesh.AddQuad(
                new UiVertex(centre - right - up - tail, particle.Color, Vector2.Zero),
                new UiVertex(centre - right + up, particle.Color, Vector2.UnitY),
                new UiVertex(centre + right + up, particle.Color, Vector2.One),
                new UiVertex(centre + right - up - tail, particle.Color, Vector2.UnitX));
        }
    }
}
