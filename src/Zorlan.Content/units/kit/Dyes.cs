/*
 * Holds the shared paints that figures, their features and their missiles name through a static
 * using, so changing one recolours everything that names it. The army paints carry an Army value,
 * and most others are a pair of fixed colours made by Shaded.
 */
namespace Zorlan.Content;

/// <summary>What the figures are made of.</summary>
internal static class Dyes
{
    public static readonly Paint Army = Paint.OfArmy() with { Gloss = 0.15f };
    public static readonly Paint ArmyMetal = Paint.OfArmy() with { Gloss = 0.7f };
    public static readonly Paint ArmyDark = Paint.OfArmy(0.66f);
    /// <summary>
    /// Starts from white with an Army value of .55, and sets no Foot.
    /// </summary>
    public static readonly Paint ArmyPale = new(Color.White, Army: 0.55f, Gloss: 0.3f);
    public static readonly Paint ArmyGlow = new(Color.White, Army: 0.6f, Glow: 0.9f);

    public static readonly Paint Skin = Shaded(0xFFD2A6, 0xF2A67E);
    public static readonly Paint Blush = Shaded(0xFF9C8A, 0xFF9C8A);
    public static readonly Paint Ginger = Shaded(0xF08A32, 0xC25A1C);
    public static readonly Paint Linen = Shaded(0xFFFDF6, 0xD9D8E6);
    public static readonly Paint Leather = Shaded(0x8A5632, 0x57331F);
    public static readonly Paint Wood = Shaded(0xD29552, 0x9A6132);
    public static readonly Paint Straw = Shaded(0xFFDD75, 0xDBA544);
    public static readonly Paint Stone = Shaded(0xC3C6D1, 0x858BA0);
    public static readonly Paint Night = Shaded(0x3C4160, 0x23263B);
    /// <summary>
    /// The same colour twice, so top and foot do not differ.
    /// </summary>
    public static readonly Paint Pupil = Shaded(0x1B1830, 0x1B1830);
    public static readonly Paint Ivory = Shaded(0xFFF8E3, 0xEAD7AB) with { Gloss = 0.4f };
    public static readonly Paint Steel = Shaded(0xDAE3F0, 0x8E9FBC) with { Gloss = 0.9f };
    public static readonly Paint Silver = Shaded(0xFFFFFF, 0xC5D5EE) with { Gloss = 1, Glow = 0.45f };
    public static readonly Paint Iron = Shaded(0x646C88, 0x33384E) with { Gloss = 0.7f };
    public static readonly Paint Gold = Shaded(0xFFDB45, 0xF09E1A) with { Gloss = 1, Glow = 0.2f };
    public static readonly Paint Copper = Shaded(0xF5A05A, 0xBF5F2B) with { Gloss = 0.8f };

    public static readonly Paint EyeWhite = Shaded(0xFFFFFF, 0xF0F0F8) with { Glow = 0.5f };
    public static readonly Paint Flame = Shaded(0xFFF07A, 0xFF8A1F) with { Glow = 1 };
    public static readonly Paint Spark = Shaded(0xFFFFD9, 0xFFE95C) with { Glow = 1 };
    public static readonly Paint Magic = Shaded(0xE9FFFB, 0x4DF5DC) with { Glow = 1 };

    /// <summary>
    /// Puts the second colour into Foot. A caller adds Gloss or Glow by a with expression, which
    /// copies the paint and keeps both colours. It reads no field, so the order of the dyes above
    /// does not matter to it.
    /// </summary>
    public static Paint Shaded(int top, int foot) => new(Color.Hex(top)) { Foot = Color.Hex(foot) };
}
