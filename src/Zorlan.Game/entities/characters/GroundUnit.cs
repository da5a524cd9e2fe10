/*
 * Adds nothing to Character but a common type to derive from.
 */
namespace Zorlan.Entities;

public abstract class GroundUnit : Character;
