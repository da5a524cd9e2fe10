/*
 * Gathers the units of one wave in the order drawn, with the place where each stood when it was
 * added.
 */
namespace Zorlan.Entities;

/// <summary>The units of one stroke of the player.</summary>
public class WaveDrawCallback(MortalEntityType mortalEntityType, Vector3 startDrawPosition)
{
    public MortalEntityType MortalEntityType { get; } = mortalEntityType;
    public Vector3 StartDrawPosition { get; } = startDrawPosition;
    /// <summary>
    /// Zero until the first AddEntity, so CenterDrawPosition is meaningful only after that call.
    /// </summary>
    public Vector3 EndDrawPosition { get; private set; }
    public List<MortalEntity> DrawedEntities { get; } = new(10);
    public List<Vector3> DrawedPositions { get; } = new(10);
    public int Count => DrawedEntities.Count;
    public Vector3 CenterDrawPosition => Vector3.Lerp(StartDrawPosition, EndDrawPosition, 0.5f);

    public void AddEntity(MortalEntity entity)
    {
        DrawedEntities.Add(entity);
        DrawedPositions.Add(entity.Position);
        EndDrawPosition = entity.Position;
    }
}
