namespace Zorlan.Content;

/// <summary>The picture on a unit's card.</summary>
internal static class Portraits
{
    private const int Pixels = 320;

    /// <param name="tier">Counted from 1.</param>
    public static Sprite Of(MortalEntityType kind, int tier, ArmyType army)
    {
        var (zoom, focus, yaw, pitch) = UnitModels.DesignOf(kind).Framing;
        SceneObject Model() => UnitModels.CloseUp(kind).Dressed(army, tier).Root;
        return new Sprite($"{army}{kind}{tier}", new ModelPicture(Pixels, Pixels, Model)
        {
            Zoom = zoom,
            Focus = focus,
            Yaw = yaw,
            Pitch = pitch,
        });
    }
}
