namespace Zorlan.Content;

/// <summary>The look of every projectile, by its class. Each call builds a fresh tree whose tip points along +z.</summary>
public static class ProjectileModels
{
    public static SceneObject Of(Type projectile) => new SceneObject("Model")
        .With(new MeshRenderer { Mesh = new MeshBuilder().Ball(new(0.2f, 0.2f, 0.6f), Paint.OfArmy(1)).Build(projectile.Name) });
}
