/// <summary>Its presence tells that the game started normally, through the splash screen.</summary>
public interface IBootstrap;
