namespace Zorlan.Content;

/// <summary>What towers, prizes, hazards and projectiles are made of.</summary>
internal static class PropPaints
{
    public static readonly Paint Stone = Color.Hex(0xEDE6DA);
    public static readonly Paint DarkStone = Color.Hex(0xA39DAE);
    public static readonly Paint Soot = Color.Hex(0x3D3650);
    public static readonly Paint Wood = Color.Hex(0xC4853F);
    public static readonly Paint PaleWood = Color.Hex(0xE6B872);
    public static readonly Paint DarkWood = Color.Hex(0x7C4A2A);
    public static readonly Paint Linen = Color.Hex(0xFFF4DC);
    public static readonly Paint Iron = new(Color.Hex(0x5B617C), Gloss: 0.6f);
    public static readonly Paint Steel = new(Color.Hex(0xDCE6F5), Gloss: 1);
    public static readonly Paint Gold = new(Color.Hex(0xFFCB2E), Glow: 0.15f, Gloss: 1);
    public static readonly Paint Warning = Color.Hex(0xE8402F);
    public static readonly Paint Army = Paint.OfArmy();
    public static readonly Paint DarkArmy = Paint.OfArmy(0.72f);

    /// <summary>For what would wear an army's colour, while it belongs to none.</summary>
    public static readonly Material Unclaimed = new("Unclaimed") { ArmyColor = ArmyLooks.Sand };

    public static Paint Lit(Color color, float glow = 0.8f) => new(color, Glow: glow, Gloss: 0.6f);

    /// <summary>One of three close shades, so that neighbouring stones and planks can be told apart.</summary>
    public static Paint Shade(this Paint paint, int index) => paint with { Color = paint.Color.Darker(index * 7 % 3 * 0.06f) };
}
