/// <summary>Random choice from lists.</summary>
public static class List
{
    public static T Random<T>(this List<T> list) => Dice.Shared.Pick(list);

    /// <summary>Leaves no element in its place. Equal seeds give equal orders; -1 gives a new order each time.</summary>
    public static void Shuffle<T>(this List<T> list, int seed = -1) => Shuffle(list, seed == -1 ? Dice.Shared : new Dice(seed));

    internal static void Shuffle<T>(IList<T> items, Dice dice)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int j = dice.Range(0, i);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
