namespace Zorlan.UI;

/// <summary>The screen between the opponent search and the battle. Its linked parts form the hand and start the game.</summary>
public sealed class PreGameUI : ScreenUI
{
    internal AvatarDataUI _enemyDataUI = null!;

    protected override void OnShowed()
    {
        base.OnShowed();
        _enemyDataUI.SetActive(LevelsManager.IsDefaultLevel());
        if (!_enemyDataUI.ActiveSelf)
            return;
        _enemyDataUI.SetAvatar(Services.Game.GetEnemyAvatar());
        _enemyDataUI.SetRating(Services.Game.GetEnemyAvatar().RatingScore);
        _enemyDataUI.CreateCards(BotsManager.PredictSmartBotCards());
        _enemyDataUI.MarkCardsAsEnemy();
    }
}
