namespace Zorlan.JourneyLevels;

public sealed class JourneyLevelsConfig : Config
{
    /// <summary>One for each journey level, in play order.</summary>
    public List<JourneyMission> JourneyMissions = [];

    public int MissionEnergyCost = 5;
}
