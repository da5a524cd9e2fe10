namespace Zorlan.UI;

/// <summary>Stages the opponent search, and stays on screen while the battle scene loads beneath it.</summary>
public sealed class MatchMakingUI : PopupUI
{
    private const float VersusSeconds = 1.9f;
    private const float UncoverDelay = 0.2f;

    public override bool DeactivateOnInit => false;

    protected override void OnShowed()
    {
        base.OnShowed();
        FindedOfOppponent();
        this.TweenDelay(VersusSeconds).OnComplete(LoadGameScene);
    }

    private static void FindedOfOppponent() =>
        (LevelsManager.IsBonusLevel() ? GameEvents.OnMatchMakingEnemyFindedBonus : GameEvents.OnMatchMakingEnemyFinded).Invoke();

    private void LoadGameScene()
    {
        ServicesEvents.OnPreGame += HideOnPreGame;
        Services.Game.StartPreGame();
    }

    private void HideOnPreGame() => this.TweenDelay(UncoverDelay).OnComplete(() =>
    {
        ServicesEvents.OnPreGame -= HideOnPreGame;
        Hide(true);
    });
}
