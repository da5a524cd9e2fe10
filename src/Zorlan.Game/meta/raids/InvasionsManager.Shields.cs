/*
 * Counts the player's shields and rolls whether the bot has one. The saved count holds what the
 * player owns, while a second, unsaved count holds those still to be presented; the castle draws
 * the difference. AddShield raises both, and closing the shields popup clears the second.
 */
namespace Zorlan.Managers;

// The player's shields stop raids; the bot's shield cancels the looting of its castle.
public static partial class InvasionsManager
{
    public const int MAX_SHIELDS_COUNT = 3;

    private const float BotShieldBaseChance = 0.05f;
    private const float BotShieldChancePerBattle = 0.03f;
    private const float BotShieldMaxChance = 0.3f;

    /// <summary>Shields gained and not yet presented.</summary>
    private static int _newShieldsCount;

    private static bool _botHasShield;

    public static int GetCurrentShieldsCount() => Save.ShildsCount;

    public static bool HasShields() => Save.ShildsCount > 0;

    public static bool IsMaxShieldsCount() => Save.ShildsCount >= MAX_SHIELDS_COUNT;

    public static int GetNewShieldsCount() => _newShieldsCount;

    public static bool HasNewShields() => _newShieldsCount > 0;

    public static bool IsBotHasShield() => _botHasShield;

    public static void AddShield()
    {
        if (IsMaxShieldsCount())
            return;

        // Both counts rise together: ShieldPresentationsContainer subtracts the new shields from
        // the owned ones to keep them hidden until presented.
        _newShieldsCount++;
        Save.ShildsCount++;
        Storages.Save<InvasionsStorage>();
    }

    /// <summary>Saved together with the raid that broke the shield.</summary>
    public static void RemoveShield() => Save.ShildsCount--;

    public static void AllShieldsShowed() => _newShieldsCount = 0;

    public static bool TryShowNewShieldsPopup()
    {
        if (!HasNewShields())
            return false;

        // The new count is cleared by the popup's closing action, not on opening.
        Services.UI.ShowPopup<ShieldsCounterUI>(AllShieldsShowed).StartAddedScenario();
        return true;
    }

    public static void ShowShieldBrokenPopup() => Services.UI.ShowPopup<ShieldsCounterUI>().StartBrokenScenario();

    private static void RollBotShield() =>
        _botHasShield = ManagersController.ManagersInitComplited() && IsCastleRaided() && IsInvasionsStarted()
            && Dice.Shared.Chance(GetBotShieldChance());

    /// <summary>
    /// The chance grows with the session's battles: 5 battles give 0.05 + 0.15 = 0.2, and from 9 on
    /// the cap of 0.3 holds.
    /// </summary>
    private static float GetBotShieldChance() =>
        Math.Min(BotShieldBaseChance + BotShieldChancePerBattle * StatisticManager.GetUserSessionBattlesCount(),
            BotShieldMaxChance);
}
