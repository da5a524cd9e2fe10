/*
 * A concrete falling fireball, and the base that MeteorSpell builds on.
 */
namespace Zorlan.Entities;

public class FireballSpell : FallingFireSpell;
