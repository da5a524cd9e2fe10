namespace Zorlan.UI;

/// <summary>A label that shows the current level's number.</summary>
public sealed class LevelTextUI : GameEventsListener
{
    internal LocalizationObject _localisationText = null!;

    protected override void OnCreated()
    {
        base.OnCreated();

        // A panel is created by its first show, which comes after that level's initialisation.
        GameInitEvent();
    }

    protected override void GameInitEvent() => _localisationText.SetValue(Services.Game.Level);
}
