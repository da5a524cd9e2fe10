/*
 * Makes the abstract energy bar a concrete class, with no behaviour of its own.
 */
namespace Zorlan.Entities;

public class EnergyBar2D : EnergyBar;
