namespace Zorlan.Content;

/// <summary>The picture on a unit's card.</summary>
internal static class Portraits
{
    /// <param name="tier">Counted from 1.</param>
    public static Sprite Of(MortalEntityType kind, int tier, ArmyType army) => Icons.Avatar((int)kind);
}
