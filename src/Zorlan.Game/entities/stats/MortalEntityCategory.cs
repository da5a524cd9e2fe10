/*
 * Classes of unit; the numbers are explicit, so reordering leaves them unchanged.
 */
namespace Zorlan.Entities;

public enum MortalEntityCategory
{
    Infantry = 0,
    Range = 1,
    Tanks = 2,
    Special = 3,
}
