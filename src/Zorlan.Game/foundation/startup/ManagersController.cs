/*
 * Forces the static constructors of the managers to run at a known moment and in a fixed order.
 * RuntimeInit calls LoadMethod before it loads a scene, so the managers subscribe ahead of
 * anything a scene holds.
 */
using System.Runtime.CompilerServices;

namespace Zorlan.Managers;

/// <summary>
/// Starts the static managers. Each subscribes in its static constructor, so this is the order of their handlers.
/// </summary>
public static class ManagersController
{
    /// <summary>
    /// Moving an entry changes which manager hears a shared event first.
    /// </summary>
    private static readonly Type[] Managers =
    [
        typeof(ArmyManager), typeof(AvatarsManager), typeof(BotsManager), typeof(CastleLootingManager), typeof(CastlesManager),
        typeof(CharacterManager), typeof(ChestsManager), typeof(DifficultyManager), typeof(DrawEnergyManager),
        typeof(FeedbackManager), typeof(InvasionsManager), typeof(InventoryManager), typeof(JourneyManager),
        typeof(LeaderboardManager), typeof(LevelsManager), typeof(MissionEnergyManager), typeof(OffersManager),
        typeof(PowerupsManager), typeof(PreludeSeasonManager), typeof(RewardsManager), typeof(SkillsManager),
        typeof(SpellsManager), typeof(StatisticManager), typeof(StatsManager), typeof(TiersManager), typeof(TimeScaleManager),
        typeof(TimesManager),
    ];

    private static bool _managersInitCompleted;

    public static bool ManagersInitComplited() => _managersInitCompleted;

    public static void LoadMethod()
    {
        // The runtime runs a static constructor only once, so repeating this does not subscribe
        // twice. A manager touched earlier has already run its own, and then stands ahead of its
        // place in the list.
        foreach (Type manager in Managers)
            RuntimeHelpers.RunClassConstructor(manager.TypeHandle);
        // Reached only if no constructor threw; otherwise the exception leaves the loop and the
        // flag stays false.
        _managersInitCompleted = true;
    }
}
