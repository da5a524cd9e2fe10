namespace Zorlan.Content;

/// <summary>A tower's model, standing on y = 0 and facing +z.</summary>
/// <param name="Root">At scale 1, which the game squashes. Holds the stages, and a clip player with the two tower clips.</param>
/// <param name="Stages">From whole to ruined. One shows at a time, and the last only once the tower is destroyed.</param>
public sealed record TowerModel(SceneObject Root, IReadOnlyList<SceneObject> Stages)
{
    public const float Radius = 1.6f;

    /// <summary>The height of the floor that the defender and the riders stand on.</summary>
    public float DeckHeight { get; init; } = 3;

    /// <summary>Where on the deck, in x and z, the defender stands.</summary>
    public Vector2 DefenderSeat { get; init; } = new(0, 0.55f);

    public IReadOnlyList<Vector2> RiderSeats { get; init; } = [new(-0.75f, -0.55f), new(0.75f, -0.55f)];

    /// <summary>
    /// The part whose mesh has the blend shape <see cref="Rigging.Flex"/>, played when the tower changes sides.
    /// </summary>
    public SceneObject? FlexingPart { get; init; }
}
