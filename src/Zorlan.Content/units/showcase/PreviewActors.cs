/*
 * Builds the preview entry for a unit kind, leaving the scene itself to a template that calls
 * Actor. Actor dresses the model as the player's at the top tier, lifts it by its hover, scales it
 * through a parent node and turns that node for a better view. Beside it stands a holder that
 * carries the plinth and the evolution particles. The plinth mesh is built on first use and then
 * shared by later previews.
 */
namespace Zorlan.Content;

/// <summary>The units as the preview shows them: each scaled to fill the picture, on a plinth.</summary>
internal static class PreviewActors
{
    /// <summary>
    /// These limits are measured from the origin, not from edge to edge, so a model may fill 2.1 to
    /// either side of the axis.
    /// </summary>
    private const float TallestShown = 3.7f;
    private const float WidestShown = 2.1f;
    private const float LongestShown = 2.9f;
    private const float PlinthHeight = 0.25f;
    private const float Hover = 0.6f;

    /// <summary>
    /// The top face lies at height 0, where a unit that does not hover stands, and the body goes
    /// down from there by PlinthHeight.
    /// </summary>
    private static Mesh Plinth => field ??= new MeshBuilder()
        .Lathe([new(1.55f, -PlinthHeight), new(1.55f, -0.08f), new(1.47f, 0), new(1.3f, 0)], Dyes.Gold, sides: 32)
        .Lathe([new(1.3f, 0), new(0, 0)], Dyes.Stone, sides: 32)
        .Build("Plinth");

    public static PreviewRendererConfig.ActorObjectData Of(MortalEntityType kind) =>
        new() { EntityType = kind, Container = new Template<PreviewContainer>(() => Actor(kind)) };

    private static SceneObject Actor(MortalEntityType kind)
    {
        var design = UnitModels.DesignOf(kind);
        var model = UnitModels.CloseUp(kind, design.Moves.OnShow).Dressed(ArmyType.Player, UnitModels.TopTier);
        // A hover of 1 is cut to 0.6 and one of 0.3 stays, so high flyers keep near the plinth.
        model.Root.LocalPosition = Vector3.Up * Math.Min(design.Hover, Hover);
        model.Root.Require<Animator>().RealTime = true;

        var box = model.Bounds;
        // Scaling happens about the origin, so the farther side counts: X from -0.5 to 0.7 gives a
        // reach of 0.7.
        var reach = Vector3.Max(box.Max, -box.Min);
        var fitted = new SceneObject("Fit").With(model.Root);
        var room = new Vector3(WidestShown, TallestShown, LongestShown) / reach;
        // The tightest axis sets one scale for all three, which keeps the proportions. A reach of
        // (0.7, 1.85, 1) leaves room for (3, 2, 2.9), so the scale is 2.
        fitted.LocalScale = new Vector3(Math.Min(room.X, Math.Min(room.Y, room.Z)));

        // It sways about half its portrait's angle, so that beasts and machines show a flank.
        var entry = UnitCatalogue.Of(kind);
        fitted.LocalEulerAngles = new Vector3(0, entry.Required(entry.Picture, "card picture").Yaw / 2, 0);

        var holder = new SceneObject("Holder").With(new MeshRenderer { Mesh = Plinth });
        holder.Add(new PreviewHolder { _evolutionParticles = holder.Fit(Evolution()) });
        return new SceneObject($"{kind}Preview").With(fitted, holder).With(new ActorContainer());
    }

    private static SceneObject Evolution()
    {
        var sparks = new ParticleStyle
        {
            Burst = 45,
            Life = (0.6f, 1.2f),
            Speed = (3, 6),
            Size = (0.15f, 0.4f),
            Shape = EmitShape.Dome(0.8f),
            Drag = 2,
            Color = Dyes.Gold.Color,
            SecondColor = Color.White,
            SizeOverLife = Lifelines.Shrink,
            RealTime = true,
        };
        // The copy keeps the sparks' life, size, drag, colours and real-time flag, and swaps the
        // single burst for a steady stream from a ring.
        var spiral = sparks with { Burst = 0, Rate = 50, Duration = 1.6f, Speed = 0, Shape = EmitShape.Ring(1.4f), Gravity = -6 };
        return new SceneObject("Evolution").With(new ParticleEmitter { Style = sparks })
            .With(new SceneObject("Spiral").With(new ParticleEmitter { Style = spiral }));
    }
}
