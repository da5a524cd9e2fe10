namespace Zorlan.Content;

/// <summary>
/// How a model breaks: the intact parts vanish, and the loose pieces appear and tumble from where they are placed.
/// </summary>
public sealed record Wreck(IReadOnlyList<SceneObject> Intact, IReadOnlyList<SceneObject> Pieces)
{
    public static Wreck None { get; } = new([], []);
}
