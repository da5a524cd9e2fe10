public static partial class ExtensionMethods
{
    /// <summary>From x to y, both included.</summary>
    public static int RandomMinMax(this Int2 range) => Dice.Shared.Range(range.X, range.Y + 1);

    public static float RandomMinMax(this Vector2 range) => Dice.Shared.Range(range.X, range.Y);

    /// <summary>
    /// Half is taken from each draw before scaling, so a draw of 0.5 lands at the centre; each axis
    /// has its own draw.
    /// </summary>
    public static Vector3 RandomInsideCube(this Vector3 size) =>
        size * (new Vector3(Dice.Shared.Next(), Dice.Shared.Next(), Dice.Shared.Next()) - new Vector3(0.5f));
}
