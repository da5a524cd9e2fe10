namespace Zorlan.Entities;

/// <summary>The fireball that the player owns a number of uses of.</summary>
public class FireballConsumableSpell : FallingFireSpell;
