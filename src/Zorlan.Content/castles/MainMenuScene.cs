/*
 * Builds the objects behind the menu: the main camera, an overview camera and the building
 * sequence. View works out where a virtual camera must stand and also serves other scenery.
 * Sequence wires two empty castle parents, the clips and the emitters into one BuildingSequence
 * component. Its two Move clips slide the castles and turn the sky in the same time, which brings
 * the next castle to the middle with its own half of the sky behind it.
 */
namespace Zorlan.Content;

/// <summary>The scene behind the menu: the castle being built, and the next one waiting beside it.</summary>
internal static class MainMenuScene
{
    /// <summary>
    /// Serves both as the offset of the next castle and as the distance of the Move clip, so that
    /// the next one lands at x 45 - 45 = 0.
    /// </summary>
    private const float CastleSpacing = 45;
    private const float MoveSeconds = 1.6f;
    private const float FieldOfView = 30;

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera") { Tag = ObjectTags.MainCamera }
            .With(new Camera(), new CameraBrain { DefaultBlendTime = 0.5f }, new MainCamera()),
        View("Overview", new Vector3(0, 2.6f, 0), width: 17, pitch: 20, priority: 10).SceneObject,
        Sequence().SceneObject,
    ];

    /// <summary>A virtual camera that sees about that much from side to side around a point.</summary>
    public static VirtualCamera View(
        string name, Vector3 lookAt, float width, float pitch, float yaw = 0, int priority = BuildPart.CameraOffPriority)
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        // FieldOfView counts as the vertical angle, so the width is first turned into a height.
        // Width 17 with Screen.Height at twice DefaultWidth gives 34 / (2 * tan 15°), about 63.4.
        // The screen is read once, so a later change of its size does not move the view.
        var distance = width * Screen.Height / Screen.DefaultWidth / (2 * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
        return new SceneObject(name) { LocalPosition = lookAt + rotation * Vector3.Back * distance, LocalRotation = rotation }
            .Add(new VirtualCamera { Priority = priority, FieldOfView = FieldOfView });
    }

    private static BuildingSequence Sequence()
    {
        var current = new SceneObject("CurrentCastle");
        var next = new SceneObject("NextCastle") { LocalPosition = new Vector3(CastleSpacing, 0, 0) };
        // Floating bobs inside Castles, which slides. On separate objects the idle loop and the
        // Move clip each have a position to themselves.
        var floating = new SceneObject("Floating").With(current, next);
        var castles = new SceneObject("Castles").With(floating);
        var sky = new SceneObject("Sky").Add(new MeshRenderer { Mesh = Horizon(), CastsShadow = false });
        var hold = Sparks("Hold", new() { Rate = 30, Loops = true, Size = (0.15f, 0.35f), Speed = (1, 2), Life = (0.3f, 0.6f) });
        var finish = Sparks("Finish",
            new() { Burst = 46, Size = (0.5f, 1.1f), Speed = (6, 13), Life = (0.6f, 1.1f), Gravity = 12, Drag = 1.5f });

        var root = new SceneObject("BuildingSequence").With(castles, sky.SceneObject, hold.SceneObject, finish.SceneObject);
        return root.Add(new BuildingSequence
        {
            DebugFullBuild = false,
            BuildFillCurve = Curve.Linear((0, 0), (1, 1)),
            BuildScaleCurve = Curve.Smooth((0, 1), (0.8f, 1.05f), (1, 1)),
            BuildHapticData = new HapticData(0.4f, 0.6f, 1) { DelayPerTick = 0.08f },
            BuildParticles = root.Add<BuildParticles>(),
            HoldParticles = hold,
            _buildFinishParticles = finish,
            _completeAnimations =
            [
                castles.Add(new ClipPlayer { Clips = [Clip.Once("Move", MoveSeconds).MoveX(0, -CastleSpacing)] }),
                sky.SceneObject.Add(new ClipPlayer { Clips = [Clip.Once("Move", MoveSeconds).TurnY(0, -180)] }),
            ],
            _idleAnimation = floating.Add(new ClipPlayer { Clips = [Clip.Loop("Idle", 6).MoveY(Keys.Wave(0.12f))] }),
            _backOutDelay = MoveSeconds,
            _uiCompleteDelay = 0.35f,
            _backSphere = sky,
            _currentCastleParent = current,
            _nextCastleParent = next,
        });
    }

    /// <summary>A ring of walls. The half ahead shows this castle's sky; half a turn brings the next one's into view.</summary>
    private static Mesh Horizon()
    {
        var mesh = new MeshBuilder();
        for (var wall = 0; wall < 8; wall++)
        {
            // Walls 0 to 3 take slot 0 and turn by -67.5 to 67.5 degrees, the half ahead; 4 to 7
            // take slot 1 behind. At distance 130 an eighth of the ring needs a width of about
            // 108, so 112 lets the corners overlap.
            mesh.Slot(wall / 4).Group(
                group => group.Box(new Vector3(112, 420, 1), Color.White, new Vector3(0, -60, 130)),
                turn: new Vector3(0, 45 * wall - 67.5f, 0));
        }

        return mesh.Build("Horizon");
    }

    /// <summary>
    /// The four values set in the with expression win over whatever the caller's style holds for
    /// them.
    /// </summary>
    private static ParticleEmitter Sparks(string name, ParticleStyle style) => new SceneObject(name).Add(new ParticleEmitter
    {
        PlayOnEnable = false,
        Style = style with
        {
            Sprite = Icons.Sparkle, Color = Color.Hex(0xFFE46B), Shape = EmitShape.Sphere(0.3f), SizeOverLife = Lifelines.Shrink,
        },
    });
}
