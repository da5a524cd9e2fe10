/*
 * Picks the hook in which SplashAttack splashes; with None or AttackHit it splashes in neither.
 */
namespace Zorlan.Entities;

public enum ModificationApplyType
{
    None = 0,
    AttackStart = 1,
    MainTargetAttackHit = 2,
    AttackHit = 3,
}
