/*
 * Adds nothing to RangedUnit, but gives the kind its own pool.
 */
namespace Zorlan.Entities;

public class Ballista : RangedUnit;
