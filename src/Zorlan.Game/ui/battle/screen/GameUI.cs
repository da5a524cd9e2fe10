namespace Zorlan.UI;

/// <summary>The screen of a running battle. The hand, the timer and the drawing surface are parts linked to it.</summary>
public sealed class GameUI : ScreenUI
{
    internal Button _settingsButton = null!;
    internal Button _surrenderButton = null!;
    internal AvatarDataUI? _enemyDataUI;

    protected override void OnCreated()
    {
        base.OnCreated();
        _settingsButton.Click += () => Services.UI.ShowPopup<SettingsUI>();
        _surrenderButton.Click += Services.Game.Surrender;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _surrenderButton.SceneObject.SetActive(!Services.Locations.IsTutorialLevels());
        if (_enemyDataUI is not { ActiveSelf: true })
            return;
        _enemyDataUI.SetAvatar(Services.Game.GetEnemyAvatar());
        _enemyDataUI.CreateCards(Services.Game.GetEnemyCards());
    }
}
