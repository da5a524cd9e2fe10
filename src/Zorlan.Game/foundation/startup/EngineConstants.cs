/// <summary>The build indices of the fixed scenes, and where level numbers begin.</summary>
public static class EngineConstants
{
    public const int BOOTLOAD_LEVEL_INDEX = 0;
    public const int BOOTSTRAP_LEVEL_INDEX = 1;
    public const int SPLASH_LEVEL_INDEX = 2;
    public const int SERVICES_LEVEL_INDEX = 3;
    public const int UI_LEVEL_INDEX = 4;
    public const int MAIN_MENU_LEVEL_INDEX = 5;

    /// <summary>Every scene from this index on is a battle scene.</summary>
    public const int START_LEVEL_INDEX = 6;

    public const int LEVEL_INDEXING_STARTS_FROM = 1;
}
