namespace Zorlan.Content;

/// <summary>Makes the template of a castle: its parts in building order, its title, its raiders and its shields.</summary>
internal static class CastleHubs
{
    private const string ShowClip = "Show";
    private const string HideClip = "Hide";

    public static BuildHub Build(CastlePlan plan)
    {
        var parts = CastleModels.PartsOf(plan.Location)
            .Zip(plan.PartWeights, (mesh, weight) => new BuildHub.BuildPartWeight(Part(mesh), weight))
            .ToArray();
        var ground = new MeshBuilder().Cylinder(7, 1, Color.Hex(0x6DBE4B), at: Vector3.Down, sides: 20).Build("Ground");
        var castle = new SceneObject("Castle").With(new MeshRenderer { Mesh = ground })
            .With(parts.Select(part => part.BuildPart.SceneObject))
            .With(Raiders(), Shields());

        var glow = At("Glow", 0, 3, 12).Add(new SpriteRenderer { Size = new Vector2(30), FacesCamera = true });
        var title = At("Title", 0, 9.8f, 4).Add(new WorldText { Text = plan.Name, Height = 1.8f, FacesCamera = true });
        var progress = At("Progress", 0, 8.2f, 4).Add(new WorldText { Height = 1.4f, FacesCamera = true });
        var backdrop = new SceneObject("Backdrop").With(glow.SceneObject, title.SceneObject, progress.SceneObject);

        return new SceneObject(plan.Name).With(castle, backdrop).Add(new BuildHub
        {
            BackgroundMaterial = Material.Sky(plan.Name, Color.Hex(0x3F93F0), Color.Hex(0xC4ECFF)),
            _backGroundSprite = glow,
            _locationTexts = [title, progress],
            _locationName = title,
            _progressText = progress,
            _backAnimation = backdrop.Add(Toggle(BuildHub.BackgroundInClip, BuildHub.BackgroundOutClip)),
            _castleParent = castle,
            _buildParts = parts,
            _castleNameId = plan.NameId,
        });
    }

    private static BuildPart Part(Mesh mesh)
    {
        var model = new SceneObject("Model").Add(new MeshRenderer { Mesh = mesh });
        var centre = mesh.Bounds.Center;
        var camera = MainMenuScene.View("CloseUp", centre + new Vector3(0, 11, -18), lookAt: centre);
        return new SceneObject("Part").With(model.SceneObject, camera.SceneObject)
            .Add(new BuildPart { _camera = camera, _partRenderers = [new(model)] });
    }

    private static SceneObject Raiders()
    {
        var camera = MainMenuScene.View("RaidsView", new Vector3(0, 14, -26), lookAt: new Vector3(0, 2, -3));
        return new SceneObject("Raiders").With(new InvasionPresentationsContainer { _invasionsCamera = camera })
            .With(camera.SceneObject)
            .With(Enumerable.Range(0, RaidTable.MaxRaiders).Select(Raider));

        static SceneObject Raider(int i)
        {
            var face = new SpriteRenderer { Size = new Vector2(2), FacesCamera = true };
            return At($"Raider{i}", 3.5f * (i - 1), 1.2f, -6)
                .With(face, Toggle(ShowClip, HideClip), new InvasionPresentationItem { _avatarSprite = face });
        }
    }

    private static SceneObject Shields()
    {
        ShieldPresentationItem[] slots = [.. Enumerable.Range(0, InvasionsManager.MAX_SHIELDS_COUNT).Select(Slot)];
        return new SceneObject("Shields").With(new ShieldPresentationsContainer { _shieldItems = slots })
            .With(slots.Select(slot => slot.SceneObject));

        static ShieldPresentationItem Slot(int i) => At($"Shield{i}", 2.2f * (i - 1), 7.5f, 0)
            .With(new SpriteRenderer { Sprite = Icons.Shield, Size = new Vector2(2), FacesCamera = true },
                Toggle(ShowClip, HideClip))
            .Add(new ShieldPresentationItem { _showAnimationName = ShowClip, _hideAnimationName = HideClip });
    }

    private static ClipPlayer Toggle(string show, string hide) =>
        new() { Clips = [Clip.Once(show, 0.4f).Scale(0, (1, 1, Glide.Back)), Clip.Once(hide, 0.3f).Scale(1, 0)] };

    private static SceneObject At(string name, float x, float y, float z) => new(name) { LocalPosition = new Vector3(x, y, z) };
}
