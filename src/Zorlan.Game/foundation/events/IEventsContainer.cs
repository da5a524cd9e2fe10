/// <summary>Marks a hub: a class whose public static fields are all events.</summary>
public interface IEventsContainer;
