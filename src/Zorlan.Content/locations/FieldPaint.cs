namespace Zorlan.Content;

/// <summary>The colour of a location's field when nobody holds it and when each army does, and its pattern.</summary>
/// <param name="Pattern">The shapes of one tile, from <see cref="GroundPatterns"/>.</param>
internal sealed record FieldPaint(int Ground, int PlayerGround, int EnemyGround, int PatternColor, Func<string> Pattern)
{
    /// <summary>Thin enough for the ground's detail to show through.</summary>
    private const float Cover = 0.55f;

    public LocationSettings Settings(LocationType location) => new()
    {
        LocationType = location,
        GroundMaterial = new Material($"{location}Ground")
        {
            Pattern = GroundPatterns.Tile(Pattern, Color.Hex(PatternColor)),
            PatternSize = GroundPatterns.WorldSize,
        },
        UserFrontMaterial = Territory($"{location}PlayerGround", PlayerGround),
        EnemyFrontMaterial = Territory($"{location}EnemyGround", EnemyGround),
        UserLineMaterial = Material.Decal($"{location}PlayerLine", ArmyLooks.Blue, order: 1),
        EnemyLineMaterial = Material.Decal($"{location}EnemyLine", ArmyLooks.Red, order: 1),
        DefenseFrontMaterial = Territory($"{location}DefenseGround", PlayerGround),
    };

    /// <summary>The tint that, laid over the ground, gives the wanted colour. One red for all would turn grass to mud.</summary>
    private Material Territory(string name, int wanted) =>
        Material.Decal(name, Color.LerpUnclamped(Color.Hex(Ground), Color.Hex(wanted), 1 / Cover).WithAlpha(Cover));
}
