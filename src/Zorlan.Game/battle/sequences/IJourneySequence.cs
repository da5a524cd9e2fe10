/*
 * Has no members: casting the level to it identifies journey levels.
 */
namespace Zorlan.Battle;

public interface IJourneySequence;
