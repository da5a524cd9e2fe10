using static ObjectLayers;

namespace Zorlan.Content;

/// <summary>Tells physics which layers meet. It sits in the services scene, so the rules stand before any battle.</summary>
public sealed class CollisionRules : Component
{
    /// <summary>The layer of triggers that flyers pass over.</summary>
    public static string GroundZone => Water;

    /// <summary>The layer of triggers that catch flyers too.</summary>
    public static string TallZone => TransparentFX;

    protected override void OnCreated()
    {
        Physics.SeparateAllLayers();
        string[] forAll = [Ground, Default, ObjectLayers.Tower, TallZone];
        Physics.LetMeet(ObjectLayers.GroundUnit,
            [.. forAll, ObjectLayers.GroundUnit, GroundUnitObstacle, GroundZone, ObjectLayers.MortalEntity]);
        Physics.LetMeet(ObjectLayers.AirUnit, [.. forAll, ObjectLayers.AirUnit, AirUnitObstacle]);
        Physics.LetMeet(ObjectLayers.RagdollBone, Ground);
    }
}
