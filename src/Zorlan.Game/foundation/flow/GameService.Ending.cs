// How a battle ends. The first result stands.
public sealed partial class GameService
{
    /// <summary>
    /// A projectile still in flight can fell a tower while the castle is looted; that must not end the battle again.
    /// </summary>
    private bool _endedByCapture;

    public void BattleOver(bool battleOverFingt)
    {
        if (_battleOver)
            return;

        // Goes up before the event, so a subscriber that calls BattleOver again returns at the
        // guard.
        _battleOver = true;
        Services.Input.Enabled = false;
        Services.Ads.HideBanner();
        Services.UI.GetPart<InGameDebugUI>().StopTimer();
        ServicesEvents.BattleOver();

        // A capture passes false: OnTowerCaptured has already set its own camera and goes on to
        // the looting or the result.
        if (battleOverFingt)
        {
            Services.UI.ChangeScreen<BattleFinishUI>(false);
            GameCameras.Instance.EnableBattleOverCamera();
        }
    }

    public void Victory()
    {
        if (_gameOver)
            return;

        LastGameOverResult = GameOverResult.Victory;
        // Both flags are set before the events, so subscribers read IsVictory as true, and a
        // Defeat called from one of them returns at its guard.
        _victory = _gameOver = true;
        ServicesEvents.GameOver();
        ServicesEvents.Victory();
        StartRoutine(Finish<VictoryUI>(then: CastleLootingManager.IncreaseLootDataId));
    }

    public void Defeat()
    {
        if (_gameOver)
            return;

        // On other levels the result keeps its earlier value, which is None once Init has run in
        // the battle scene.
        if (LevelsManager.IsDefaultLevel())
            LastGameOverResult = GameOverResult.Defeat;

        _gameOver = true;
        ServicesEvents.GameOver();
        ServicesEvents.Defeat();
        StartRoutine(Finish<DefeatUI>());
    }

    public void Surrender()
    {
        if (!_levelStarted || _gameOver)
            return;

        // Set before the kill and the events, so that whatever reacts to them can already read
        // IsSurrender.
        _surrender = true;
        ArmyManager.Armies[ArmyType.Player].KillAllEntities();
        GameCameras.Instance.EnableGameOverCamera(FrontLine.Instance!.GameCameraTarget);
        ServicesEvents.Surrender();
        // Raises GameOver and Defeat after Surrender. If the deaths above have already brought a
        // result, it returns at its guard.
        Defeat();
    }

    private void OnTowerCaptured(Tower tower)
    {
        if (_gameOver || _endedByCapture || !CheckGameOver(out ArmyType? winner))
            return;

        // During the looting _gameOver is still false, so this flag is what turns away a second
        // capture until LootingDelay calls Victory.
        _endedByCapture = true;
        foreach (var (type, army) in ArmyManager.Armies)
        {
            // With no winner the test holds for each army, so all of them are killed.
            if (type != winner)
                army.KillAllEntities();
        }

        GameCameras.Instance.EnableGameOverCamera(tower.SceneObject);
        BattleOver(false);

        // In overtime the death of the beaten army has already decided the battle, and paid for it.
        if (_gameOver)
            return;

        // A null winner, when no army holds a tower, counts as a defeat too.
        if (winner != ArmyType.Player)
        {
            Defeat();
            return;
        }

        GameEvents.OnPreVictory.Invoke();
        bool shielded = InvasionsManager.IsBotHasShield();
        // Without a shield, a normal level leads to looting and a tutorial level straight to
        // Victory. With one, a journey level outside the tutorial still leads to looting; the rest
        // break the shield.
        if (!Services.Locations.IsTutorialLevels() && (!shielded || LevelsManager.IsJourneyLevel()))
            StartLooting();
        else if (shielded)
            BreakShield(tower);
        else
            Victory();
    }

    /// <summary>True when fewer than two armies hold a tower. There is no winner when none does.</summary>
    private static bool CheckGameOver(out ArmyType? winner)
    {
        winner = null;
        int standing = 0;
        foreach (ArmyType army in ArmyManager.Armies.Keys)
        {
            if (BattleSequence.Instance!.HasTowersAliveByArmy(army))
            {
                standing++;
                // Means something only when the count ends at 1. With two armies standing it holds
                // the last one counted, but the method then returns false.
                winner = army;
            }
        }

        return standing < 2;
    }

    private void StartLooting()
    {
        Services.UI.ChangeScreen<CastleLootingUI>(true);
        StartRoutine(LootingDelay(Configs.Get<CastleLootingConfig>().VictoryLootingTime));
        GameEvents.OnCastleLootingStarted.Invoke();
    }

    private IEnumerator<Wait> LootingDelay(float remaining)
    {
        // Waits at least one second, even for zero. A time of 2.5 goes through 2.5, 1.5 and 0.5,
        // so it lasts three seconds.
        do
        {
            Debug.LogWarning("Looting.... {0}".Format(remaining));
            remaining--;
            yield return Wait.Seconds(1);
        }
        while (remaining > 0);

        Debug.LogWarning("Looting Completed!");
        GameEvents.OnCastleLootingFinished.Invoke(CastleLootingManager.GetLastLootingFilledBarsCount);
        Victory();
    }

    private void BreakShield(Tower tower)
    {
        InvasionsManager.ShowShieldBrokenPopup();
        // Comes before the delayed kill below: with _gameOver set, the deaths of the player's army
        // can't turn the victory into a defeat.
        Victory();

        // Read now, so that the delayed callback does not need the tower any more.
        Vector3 position = tower.SceneObject.Position;
        Services.TweensHost.TweenDelay(Configs.Get<GameConfig>().ShieldBrokeDelay).OnComplete(() =>
        {
            Services.Pools.TakeElement<CastleProtectedParticles>(particles => particles.SceneObject.Position = position);
            ArmyManager.Armies[ArmyType.Player].KillAllEntities();
        });
    }

    private static IEnumerator<Wait> Finish<TScreen>(Action? then = null) where TScreen : ScreenUI
    {
        // The result events have gone out by now; only the clearing, the screen and the follow-up
        // step wait.
        yield return Wait.Seconds(Configs.Get<GameConfig>().FinishUiDelay);
        ServicesEvents.ClearScene();
        Services.UI.ChangeScreen<TScreen>(false);
        then?.Invoke();
    }
}
