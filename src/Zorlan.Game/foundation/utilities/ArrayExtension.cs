/// <summary>Random choice from arrays.</summary>
public static class ArrayExtension
{
    public static T Random<T>(this T[] array) => Dice.Shared.Pick(array);

    /// <summary>Leaves no element in its place.</summary>
    public static void Shuffle<T>(this T[] array) => List.Shuffle(array, Dice.Shared);

    /// <summary>The first element at which the running sum of chances passes the roll. A negative roll is made here.</summary>
    public static T GetElementByChance<T>(this T[] array, Func<T, float> chanceOf, float roll = -1)
    {
        int index = IndexByChance(array, chanceOf, roll < 0 ? Dice.Shared.Next() : roll);
        return index < array.Length
            ? array[index]
            : throw new InvalidOperationException("Chances in array is calculated incorrectly");
    }

    /// <summary>The array's length when the roll is beyond all the chances.</summary>
    public static int GetRandomIndexByArrayChances(this float[] chances) =>
        IndexByChance(chances, chance => chance, Dice.Shared.Next());

    private static int IndexByChance<T>(T[] array, Func<T, float> chanceOf, float roll)
    {
        float sum = 0;
        for (int i = 0; i < array.Length; i++)
        {
            sum += chanceOf(array[i]);
            if (roll < sum)
                return i;
        }

        return array.Length;
    }
}
