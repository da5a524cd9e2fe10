namespace Zorlan.Playtest;

/// <summary>One who plays a started battle by pointer, a move at a time.</summary>
public interface IFighter
{
    /// <summary>Looks at the field, does at most one thing, and lets some time pass.</summary>
    void Move();
}
