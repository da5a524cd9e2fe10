namespace Zorlan.Content;

/// <summary>A spawner's model, standing on y = 0 with its gate toward +z. What is not in the wreck stays as its ruin.</summary>
/// <param name="House">At scale 1. It swells a little with every wave.</param>
/// <param name="Door">Its own turn is set by the game: -100 degrees about z when shut, -130 when open.</param>
public sealed record SpawnerModel(SceneObject Root, SceneObject House, SceneObject Door, Wreck Wreck)
{
    public const float Radius = 1.5f;
}
