namespace Zorlan.Battle;

public static class ArmyUtils
{
    /// <summary>Finds the densest spot of an army. <paramref name="minUnits"/> counts the neighbours of the unit there.</summary>
    public static bool TryFindUnitsCluster(ArmyType armyType, float searchRadius, int minUnits, out Vector3 clusterCenter) =>
        CountDensestNeighbours(armyType.GetArmyController().AllCharacters, searchRadius, out clusterCenter) >= minUnits;

    /// <summary>
    /// The most neighbours that any of the characters has within the radius, and where the first such one stands.
    /// </summary>
    public static int CountDensestNeighbours(List<Character> characters, float searchRadius, out Vector3 clusterCenter)
    {
        Span<Vector3> positions = stackalloc Vector3[characters.Count];
        var count = 0;
        foreach (var character in characters)
            if (character.Exists())
                positions[count++] = character.Position;

        var best = 0;
        clusterCenter = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            var neighbours = 0;
            for (var j = 0; j < count; j++)
                if (j != i && Vector3.DistanceSquared(positions[i], positions[j]) <= searchRadius * searchRadius)
                    neighbours++;

            if (neighbours > best)
                (best, clusterCenter) = (neighbours, positions[i]);
        }

        return best;
    }
}
