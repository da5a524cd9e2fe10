/// <summary>The names of the scene tags.</summary>
public static class ObjectTags
{
    /// <summary>
    /// Constants are compiled into the code that uses them, so a changed value reaches another
    /// assembly only when it is rebuilt.
    /// </summary>
    public const string Untagged = "Untagged";
    public const string Respawn = "Respawn";
    public const string Finish = "Finish";
    public const string EditorOnly = "EditorOnly";
    public const string MainCamera = "MainCamera";
    public const string Player = "Player";
    public const string GameController = "GameController";
}
