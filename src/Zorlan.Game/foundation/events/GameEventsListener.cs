/// <summary>The base of services and interface parts that follow the level flow.</summary>
public abstract class GameEventsListener : Component
{
    /// <summary>
    /// Subscribe throws on a handler that is already in the list, so this must run once per
    /// component. An override has to call the base, or none of the handlers below will ever be
    /// called.
    /// </summary>
    protected override void OnCreated()
    {
        ServicesEvents.OnInit += GameInitEvent;
        ServicesEvents.OnDeInit += GameDeInitEvent;
        ServicesEvents.OnVictory += GameVictoryEvent;
        ServicesEvents.OnStartGame += GameStartedEvent;
        ServicesEvents.OnDefeat += GameDefeatEvent;
        ServicesEvents.OnGameOver += GameOverEvent;
        ServicesEvents.OnSurrender += GameSurrenderEvent;
        ServicesEvents.OnHardLevelEnded += HardLevelEnded;
    }

    /// <summary>
    /// Mirrors OnCreated entry for entry. The events are static and hold their subscribers, so a
    /// handler left behind would keep the destroyed component in memory and still be called on it.
    /// </summary>
    protected override void OnDestroyed()
    {
        ServicesEvents.OnInit -= GameInitEvent;
        ServicesEvents.OnDeInit -= GameDeInitEvent;
        ServicesEvents.OnVictory -= GameVictoryEvent;
        ServicesEvents.OnStartGame -= GameStartedEvent;
        ServicesEvents.OnDefeat -= GameDefeatEvent;
        ServicesEvents.OnGameOver -= GameOverEvent;
        ServicesEvents.OnSurrender -= GameSurrenderEvent;
        ServicesEvents.OnHardLevelEnded -= HardLevelEnded;
    }

    protected virtual void GameInitEvent() { }
    protected virtual void GameStartedEvent(bool initial) { }
    protected virtual void GameDeInitEvent() { }
    protected virtual void GameVictoryEvent() { }
    protected virtual void GameSurrenderEvent() { }
    protected virtual void GameDefeatEvent() { }
    protected virtual void GameOverEvent() { }
    protected virtual void HardLevelEnded(bool completed) { }
}
