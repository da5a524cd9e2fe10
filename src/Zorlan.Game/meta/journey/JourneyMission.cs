/*
 * Describes one journey level, whose index is its position in JourneyLevelsConfig.JourneyMissions.
 */
namespace Zorlan.JourneyLevels;

public sealed record JourneyMission(JourneyMission.JorneyReward[] RewardDatas, Sprite RewardIcon, Sprite MissionIcon)
{
    public readonly record struct JorneyReward(RewardType RewardType, int Amount, int CardPackCode = 0);
}
