/*
 * Decides whether the label for a hard opponent shows, and compares the two ratings for the avatar
 * widgets.
 */
namespace Zorlan.UI;

/// <summary>Marks a hard opponent.</summary>
public sealed class ComplexityViewUI : BaseUI
{
    public const int HARD_INDEX = 3;
    public const int EFFECTIVITY_HARD_INDEX = 75;

    /// <summary>Ratings that differ by no more than this count as even.</summary>
    public const int DIFFERENT_MODE_VALUE = 3;

    private const int FirstMarkedLevel = 5;
    private const int OverpoweredHandLevels = 7;

    internal SceneObject _labelHard = null!;

    public static bool IsOpponentsHard()
    {
        var bot = Configs.Get<SmartBotConfig>();
        // With bot trophies enabled the effectiveness alone decides, and neither the difficulty
        // level nor the player's hand is looked at.
        if (bot.BotTrophies.Enabled)
            return bot.BotCardEffectiveness.GetCurrentEffectiveness() >= EFFECTIVITY_HARD_INDEX;

        var overpowered = InventoryManager.GetPlayerHandUnits()
            .Sum(unit => InventoryManager.GetEntitySave(unit).OverpoweredLevels);
        // Without a current difficulty level the opponent is not hard. Otherwise a strong hand
        // cancels the mark: units with 4 and 3 overpowered levels make 7, which is no longer below
        // the limit.
        return DifficultyManager.TryGetCurrentDifficultyLevel(out var index, out _)
            && index >= HARD_INDEX && overpowered < OverpoweredHandLevels;
    }

    public static bool GetOpponentStronger(out int diff)
    {
        var lead = Services.Game.GetEnemyAvatar().RatingScore - LeaderboardManager.GetUserScore();
        // The gap carries no sign; the result tells whose it is. Enemy 1200 against 1210 gives
        // false and 10, and equal ratings give false and 0.
        diff = Math.Abs(lead);
        return lead > 0;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _labelHard.SetActive(LevelsManager.IsDefaultLevel() && Services.Game.Level >= FirstMarkedLevel && IsOpponentsHard());
    }
}
