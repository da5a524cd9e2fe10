/// <summary>The sides of a battle, and the key of every per-army table.</summary>
public enum ArmyType
{
    Neutral = 0,
    Player = 1,
    Enemy = 2,
}
