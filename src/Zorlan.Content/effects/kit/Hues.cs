/*
 * Keeps the shared palette in one place, so that a colour changed here changes for every effect
 * that reads it. The fields are set once, when the class is first used, and cannot be assigned
 * again. They are not constants, so they can't serve as default parameter values or attribute
 * arguments.
 */
namespace Zorlan.Content;

/// <summary>The colours of the effects. Each means one thing, so that a crowded battle can be read.</summary>
internal static class Hues
{
    public static readonly Color Lemon = Color.Hex(0xFFEE70);
    public static readonly Color Amber = Color.Hex(0xFFB52B);
    public static readonly Color Ember = Color.Hex(0xFF6A1F);
    public static readonly Color Rose = Color.Hex(0xFF5C8A);
    public static readonly Color Violet = Color.Hex(0xB45BFF);
    /// <summary>
    /// Close to Violet: the first two digits, E4 against B4, make nearly all the difference, so
    /// lowering them blurs the two meanings.
    /// </summary>
    public static readonly Color Energy = Color.Hex(0xE455FF);
    public static readonly Color Lightning = Color.Hex(0x5FE3FF);
    public static readonly Color Ice = Color.Hex(0xA5E9FF);
    public static readonly Color Mint = Color.Hex(0x3DF0C2);
    public static readonly Color Heal = Color.Hex(0x7CFF8A);
    public static readonly Color Acid = Color.Hex(0xB4F01E);
    public static readonly Color Dust = Color.Hex(0xF3E7D0);
    public static readonly Color Ash = Color.Hex(0x6F6A7C);
    public static readonly Color Char = Color.Hex(0x2A1E2A);
    public static readonly Color Rock = Color.Hex(0xCFC8C4);
    public static readonly Color Timber = Color.Hex(0xC4853F);
    public static readonly Color Clay = Color.Hex(0xF0683C);
}
