namespace Zorlan.Content;

/// <summary>The pooled objects of the castle scene.</summary>
internal static class CastleScenery
{
    public static void Register(AssetCatalog catalog) => catalog.AddPooled(FlyingBrick);

    private static CastleBuildParticle FlyingBrick()
    {
        // A part waits half a second for its last bricks.
        var brick = new CastleBuildParticle { _flyTime = 0.3f, _flyHeight = 2, _rotateSpeed = 720 };
        var mesh = new MeshBuilder().Box(new Vector3(0.7f, 0.3f, 0.4f), Color.Hex(0xE2683C), bevel: 0.05f).Build("Brick");
        new SceneObject("FlyingBrick").With(brick, new MeshRenderer { Mesh = mesh });
        return brick;
    }
}
