/// <summary>Marks the listener that reports the game's events.</summary>
public interface IAnalytics;
