/*
 * Builds the settings of the neutral, player and enemy armies, deriving the materials, decals and
 * trail of each from a single base colour.
 */
namespace Zorlan.Content;

/// <summary>The colours and materials of the three armies.</summary>
internal static class ArmyLooks
{
    public static readonly Color Blue = Color.Hex(0x2F8CFF);
    public static readonly Color Red = Color.Hex(0xFF4B4B);
    public static readonly Color Sand = Color.Hex(0xD9C9A3);

    public static void Register(AssetCatalog catalog)
    {
        // The path ends in the enum member's own name, as in PlayerArmySettings, so renaming a
        // member of ArmyType also moves its asset.
        foreach (var (army, color) in new[] { (ArmyType.Neutral, Sand), (ArmyType.Player, Blue), (ArmyType.Enemy, Red) })
            catalog.Add($"{ArmyManager.PATH_TO_SETTINGS}{army}ArmySettings", () => Settings(army, color));
    }

    /// <summary>
    /// Changing an army's base colour carries through to its tints, but the rage glow is one fixed
    /// colour for all three. The range decal is a faint fill at order 3, and its lighter, denser
    /// outline has order 4.
    /// </summary>
    private static ArmySettings Settings(ArmyType army, Color color) => new()
    {
        ArmyType = army,
        ArmyMaterial = new Material($"{army}Army") { ArmyColor = color },
        ArmyMaterialRage = new Material($"{army}Rage") { ArmyColor = color, GlowColor = Color.Hex(0xB0309A) },
        TowerMaterial = new Material($"{army}Tower") { ArmyColor = color },
        InvadeParticlesMaterial = new Material($"{army}Invade") { Color = color, Shading = Shading.Unlit },
        CannonRangeMaterial = Material.Decal($"{army}Range", color.WithAlpha(0.14f), order: 3),
        CannonOutlineMaterial = Material.Decal($"{army}RangeOutline", color.Lighter(0.4f).WithAlpha(0.7f), order: 4),
        DrawTrailColor = color,
        HitParticleColor = color.Lighter(0.15f),
        UIDebugColor = color,
    };
}
