namespace Zorlan.Content;

/// <summary>The brick that flies from the finger to the part being built.</summary>
internal static class FlyingBrick
{
    public static CastleBuildParticle Build()
    {
        var mesh = new MeshBuilder().Box(new Vector3(0.7f, 0.32f, 0.42f), Color.Hex(0xF0683C), bevel: 0.05f).Build("Brick");

        // A part waits only half a second for its last bricks.
        return new SceneObject("FlyingBrick").With(new MeshRenderer { Mesh = mesh, CastsShadow = false })
            .Add(new CastleBuildParticle { _flyTime = 0.3f, _flyHeight = 2, _rotateSpeed = 720 });
    }
}
