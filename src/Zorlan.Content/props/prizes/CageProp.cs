/*
 * Builds a cage with a unit model standing on its floor. The bars are one shared mesh, while
 * Prisoner takes the unit's model and changes it in place before scaling it to fit and setting it
 * on the sill.
 */
using static Zorlan.Content.PropKit;
using static Zorlan.Content.PropPaints;

namespace Zorlan.Content;

/// <summary>An open-topped cage with a unit waiting inside.</summary>
internal static class CageProp
{
    private const float Radius = 1;
    private const float Height = 1.9f;
    private const float Sill = 0.25f;

    public static SceneObject Build(MortalEntityType prisoner) => Assembly(Part("Cage", Bars), Prisoner(prisoner));

    /// <summary>
    /// Starting at 22.5 degrees puts bars at 157.5 and 202.5, so the lock at -z sits in the gap
    /// between them.
    /// </summary>
    private static MeshBuilder Bars(MeshBuilder mesh) => mesh
        .Cylinder(Radius + 0.15f, Sill - 0.03f, DarkWood, sides: 8, faceted: true)
        .Cylinder(Radius - 0.08f, Sill, Color.Hex(0xF2D16B), sides: 8)
        .Round(8, _ => mesh.Cylinder(0.05f, Height, Iron, new(0, 0, Radius), sides: 5)
            .Cone(0.1f, 0.28f, Steel, new(0, Height, Radius), sides: 5), from: 22.5f)
        .Ring(Radius, 0.16f, Wood, new(0, Height - 0.1f, 0))
        .Box(new(0.42f, 0.38f, 0.16f), Gold, new(0, 0.36f, -Radius - 0.08f), bevel: 0.05f)
        .Ring(0.13f, 0.07f, Steel, new(0, 0.58f, -Radius - 0.08f), Lying);

    private static SceneObject Prisoner(MortalEntityType kind)
    {
        var model = UnitModels.Of(kind);
        foreach (var gear in model.Root.GetAllInChildren<TierObjectContainer>(includeInactive: true))
            gear.ShowForTier(1);
        foreach (var renderer in model.Root.Skin())
            renderer.Material = Unclaimed;
        foreach (var piece in model.Wreck.Pieces)
            piece.Hidden();

        // The tighter of height and girth decides, and 1 keeps small units from growing: height
        // 3.8 gives 0.5, size 1 gives 0.6, so the scale is 0.5.
        var fit = Math.Min(1, Math.Min(Height / model.Height, 0.6f * Radius / Roster.Of(kind).Size));
        // The half turn makes the unit face -z, the side with the lock.
        return new SceneObject("Prisoner") { LocalPosition = Vector3.Up * Sill, LocalEulerAngles = new(0, 180, 0),
            LocalScale = new(fit) }
            .With(model.Root);
    }
}
