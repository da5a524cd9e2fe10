/*
 * Turns a castle plan into the scene object of its hub. Build takes the island and the castle's
 * meshes from the plan's location, makes a BuildPart of each mesh through Part, and hangs them
 * under the castle's ground. It then sets up the backdrop with its texts and drifting scenery, and
 * hands the pieces to one BuildHub component. That component refers to the very objects placed in
 * the scene, not to copies.
 */
namespace Zorlan.Content;

/// <summary>
/// Makes the template of a castle: its island, its parts in building order, its title, its raiders and its shields.
/// </summary>
internal static class CastleHubs
{
    public static BuildHub Build(CastlePlan plan)
    {
        var location = LocationCatalogue.Of(plan.Location);
        var island = location.Island;
        // Meshes and weights are paired by index, so the plan needs at least as many PartWeights
        // as the location has meshes; a shorter list fails here. The array also fixes the order:
        // ToArray runs Part once for each mesh, and both the scene and the hub use that result.
        var parts = location.Castle()
            .Select((mesh, i) => new BuildHub.BuildPartWeight(Part(mesh, fromLeft: i % 2 == 0), plan.PartWeights[i]))
            .ToArray();
        var castle = new SceneObject("Castle").With(new MeshRenderer { Mesh = island.Ground(Biomes.Of(plan.Location)) })
            .With(parts.Select(part => part.BuildPart.SceneObject));

        var halo = At("Halo", 0, 1, 12)
            .Add(new SpriteRenderer { Size = new Vector2(17), FacesCamera = true, Color = Color.White.WithAlpha(0.3f) });
        var title = At("Title", 0, 12.7f, 0)
            .Add(new WorldText { Text = plan.Name, Height = 1.9f, MaxWidth = 9, FacesCamera = true });
        // No text is set here; the hub receives this object as _progressText.
        var progress = At("Progress", 0, 11.25f, 0).Add(new WorldText { Height = 1.4f, Color = Ink.Gold, FacesCamera = true });
        // Title and Progress must stay under the backdrop with these names, because the clips of
        // the player added to it below address them by name.
        var backdrop = new SceneObject("Backdrop").With(
            halo.SceneObject, title.SceneObject, progress.SceneObject,
            Drifting("Clouds", island.Clouds(), Clip.Loop("Drift", 22).MoveX(Keys.Wave(1.2f))),
            Drifting("Neighbours", island.Neighbours(), Clip.Loop("Drift", 7).MoveY(Keys.Wave(0.3f))));

        // In the opening clip the progress text is held at zero scale before it grows, so it
        // follows the title in. Both shrink together in the closing clip.
        return new SceneObject(plan.Name).With(castle, backdrop, CastleVisitors.Raiders(), CastleVisitors.Shields())
            .Add(new BuildHub
            {
                BackgroundMaterial = island.Sky(plan.Name),
                _backGroundSprite = halo,
                _locationTexts = [title, progress],
                _locationName = title,
                _progressText = progress,
                _backAnimation = backdrop.Add(new ClipPlayer
                {
                    Clips =
                    [
                        Clip.Once(BuildHub.BackgroundInClip, 0.5f).On("Title").Scale(0, (1, 1, Glide.Back))
                            .On("Progress").Scale(0, 0, 1),
                        Clip.Once(BuildHub.BackgroundOutClip, 0.3f).On("Title").Scale(1, 0).On("Progress").Scale(1, 0),
                    ],
                }),
                _castleParent = castle,
                _buildParts = parts,
                _castleNameId = plan.NameId,
            });
    }

    public static SceneObject At(string name, float x, float y, float z) => new(name) { LocalPosition = new Vector3(x, y, z) };

    /// <summary>Clouds and neighbouring islands drift on real time, so they go on while a tutorial holds the game.</summary>
    private static SceneObject Drifting(string name, Mesh mesh, Clip drift) => new SceneObject(name).With(
        new MeshRenderer { Mesh = mesh, CastsShadow = false },
        new ClipPlayer { Clips = [drift] },
        new AnimationPlayback { _playAutomatically = true, _updateType = AnimationPlayback.UpdateType.Unscaled });

    /// <summary>A part swells about its origin and bricks fly to it, so the origin is put at the middle of its foot.</summary>
    private static BuildPart Part(Mesh mesh, bool fromLeft)
    {
        // The foot is the centre of the bounds lowered to their bottom. Bounds from (2, 1, 0) to
        // (6, 5, 4) have their centre at (4, 3, 2) and their foot at (4, 1, 2).
        var bounds = mesh.Bounds;
        var foot = bounds.Center.WithY(bounds.Min.Y);
        // The mesh is shifted by minus the foot, and the part's LocalPosition below adds the foot
        // back. In that example the corner (6, 5, 4) becomes (2, 4, 2) and still shows at its old
        // place. Changing one shift without the other would move the part off the island.
        var model = new SceneObject("Model")
            .Add(new MeshRenderer { Mesh = new MeshBuilder().Add(mesh, at: -foot).Build(mesh.Name) });
        // The view is centred half the part's height above its foot. Its width has a floor: a part
        // 4 wide gets 8.5 + 3.5 = 12, and one 10 wide gets 13.5. The yaw changes sign from one
        // part to the next.
        var closeUp = MainMenuScene.View(
            "CloseUp", Vector3.Up * (bounds.Size.Y / 2), width: MathF.Max(bounds.Size.X, 8.5f) + 3.5f, pitch: 26,
            yaw: fromLeft ? 16 : -16);
        return new SceneObject(mesh.Name) { LocalPosition = foot }.With(model.SceneObject, closeUp.SceneObject)
            .Add(new BuildPart { _camera = closeUp, _partRenderers = [new(model)] });
    }
}
