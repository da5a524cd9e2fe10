namespace Zorlan.UI;

/// <summary>The last step before a battle in which powerups are on offer.</summary>
public sealed class PowerupsSelectUI : PopupUI
{
    internal ZButton _startButton = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        _startButton.Click += StartGame;
    }

    private void StartGame()
    {
        Hide(false);
        Services.Game.StartGame();
    }
}
