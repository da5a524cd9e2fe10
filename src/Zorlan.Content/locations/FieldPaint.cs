namespace Zorlan.Content;

/// <summary>The colour and the pattern of a location's field, from which its territory colours follow.</summary>
/// <param name="Pattern">The shapes of one tile, from <see cref="GroundPatterns"/>.</param>
/// <param name="Tint">How far held ground turns toward its army's colour.</param>
internal sealed record FieldPaint(int Ground, int PatternColor, Func<string> Pattern, float Tint = 0.46f)
{
    /// <summary>Less than the tint, so that the ground's detail shows through; the colour is made stronger to match.</summary>
    private const float Cover = 0.36f;

    private static readonly Color PlayerHue = Color.Hex(0x3F9BFF);
    private static readonly Color EnemyHue = Color.Hex(0xFF5F66);

    public LocationSettings Settings(LocationType location) => new()
    {
        LocationType = location,
        GroundMaterial = new Material($"{location}Ground")
        {
            Pattern = GroundPatterns.Tile(Pattern, Color.Hex(PatternColor)),
            PatternSize = GroundPatterns.WorldSize,
        },
        UserFrontMaterial = Territory($"{location}PlayerGround", PlayerHue),
        EnemyFrontMaterial = Territory($"{location}EnemyGround", EnemyHue),
        UserLineMaterial = Material.Decal($"{location}PlayerLine", ArmyLooks.Blue, order: 1),
        EnemyLineMaterial = Material.Decal($"{location}EnemyLine", ArmyLooks.Red, order: 1),
        DefenseFrontMaterial = Territory($"{location}DefenseGround", PlayerHue),
    };

    private Material Territory(string name, Color hue) =>
        Material.Decal(name, Color.LerpUnclamped(Color.Hex(Ground), hue, Tint / Cover).WithAlpha(Cover));
}
