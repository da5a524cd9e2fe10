namespace Zorlan.UI;

/// <summary>The screen of a running battle. The hand, the timer and the drawing surface are parts linked to it.</summary>
public sealed class GameUI : ScreenUI
{
    internal Button _surrenderButton = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _surrenderButton.Click += Services.Game.Surrender;
    }

    protected override void OnShowed()
    {
        base.OnShowed();
        _surrenderButton.SceneObject.SetActive(!Services.Locations.IsTutorialLevels());
    }
}
