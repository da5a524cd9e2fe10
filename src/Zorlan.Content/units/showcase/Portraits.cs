namespace Zorlan.Content;

/// <summary>The picture on a unit's card, framed as its entry in the <see cref="UnitCatalogue"/> says.</summary>
internal static class Portraits
{
    private const int Pixels = 320;

    /// <param name="tier">Counted from 1.</param>
    public static Sprite Of(MortalEntityType kind, int tier, ArmyType army)
    {
        var entry = UnitCatalogue.Of(kind);
        var framing = entry.Required(entry.Picture, "card picture");
        SceneObject Model() => UnitModels.CloseUp(kind).Dressed(army, tier).Root;
        return new Sprite($"{army}{kind}{tier}", new ModelPicture(Pixels, Pixels, Model)
        {
            Zoom = framing.Zoom,
            Focus = new Vector2(framing.X, framing.Y),
            Yaw = framing.Yaw,
            Pitch = framing.Pitch,
        });
    }
}
