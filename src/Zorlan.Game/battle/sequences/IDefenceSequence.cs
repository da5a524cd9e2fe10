/*
 * Has no members: casting the level to it identifies defence levels.
 */
namespace Zorlan.Battle;

public interface IDefenceSequence;
