namespace Zorlan.Entities;

public struct MortalEntityAttackInfo
{
    /// <summary>The frame of the attack clip at which the blow lands.</summary>
    public int HitFrame;

    /// <summary>Seconds between the starts of two attacks; for a spell, its reload.</summary>
    public float AttackTime;
}
