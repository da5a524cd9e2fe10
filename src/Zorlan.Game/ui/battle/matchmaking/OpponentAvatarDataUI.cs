/*
 * Fills the shared avatar widget with the enemy's picture, rating and predicted cards.
 */
namespace Zorlan.UI;

/// <summary>The coming battle's opponent, with the cards that it is expected to play.</summary>
public sealed class OpponentAvatarDataUI : AvatarDataUI
{
    public override void CreateCards(List<MortalEntityType> entitys)
    {
        base.CreateCards(entitys);
        // Follows the base call, since only then do the cards to be marked exist.
        MarkCardsAsEnemy();
    }

    public override void UpdateBattleInfo()
    {
        base.UpdateBattleInfo();
        ClearUnits();
        var enemy = Services.Game.GetEnemyAvatar();
        SetAvatar(enemy);
        SetRating(enemy.RatingScore);
        SetWinrateArrow(false);
        UpdateBattleHand();
    }

    /// <summary>
    /// Asks for a prediction at each call, so the hand can also be rebuilt alone while a battle
    /// loads.
    /// </summary>
    public void UpdateBattleHand() => CreateCards(BotsManager.PredictSmartBotCards());

    public void ClearUnits() => _cardsList?.ClearItems();

    /// <summary>
    /// The arrow needs a lead of more than 3: at 3 points ahead it stays off, at 4 it shows.
    /// </summary>
    public void UpdateWinrate() =>
        SetWinrateArrow(ComplexityViewUI.GetOpponentStronger(out var diff) && diff > ComplexityViewUI.DIFFERENT_MODE_VALUE);
}
