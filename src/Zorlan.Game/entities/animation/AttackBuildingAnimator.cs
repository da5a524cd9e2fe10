/*
 * Takes attack timing, state flags and spawn scaling from AttackEntityAnimator unchanged.
 */
namespace Zorlan.Entities;

public class AttackBuildingAnimator : AttackEntityAnimator;
