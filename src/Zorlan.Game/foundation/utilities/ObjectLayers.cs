/// <summary>The names of the scene layers.</summary>
public static class ObjectLayers
{
    /// <summary>
    /// Define lists these constants one by one, in the order they have here. A constant added here
    /// is not passed on until it is also added to that list.
    /// </summary>
    public const string Default = "Default";
    public const string TransparentFX = "TransparentFX";
    /// <summary>
    /// The value has the same spelling as the constant's name, plus a space; a look-up by literal
    /// text must match it exactly.
    /// </summary>
    public const string IngoreRaycast = "Ingore Raycast";
    public const string Water = "Water";
    public const string UI = "UI";
    public const string PostProcessing = "Post Processing";
    public const string Ground = "Ground";
    public const string MortalEntity = "MortalEntity";
    public const string Tower = "Tower";
    public const string GroundUnit = "GroundUnit";
    public const string AirUnit = "AirUnit";
    public const string RagdollBone = "RagdollBone";
    public const string GroundUnitObstacle = "GroundUnitObstacle";
    public const string AirUnitObstacle = "AirUnitObstacle";

    /// <summary>Gives the current world these layers.</summary>
    public static void Define() => Layers.Define(
        Default, TransparentFX, IngoreRaycast, Water, UI, PostProcessing, Ground, MortalEntity, Tower, GroundUnit, AirUnit,
        RagdollBone, GroundUnitObstacle, AirUnitObstacle);
}
