namespace Zorlan.Content;

/// <summary>The scene behind the menu: the castle being built, and the next one waiting beside it.</summary>
internal static class MainMenuScene
{
    private const float CastleSpacing = 40;

    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Camera") { Tag = ObjectTags.MainCamera }
            .With(new Camera(), new CameraBrain { DefaultBlendTime = 0.5f }, new MainCamera()),
        View("Overview", new Vector3(0, 17, -24), lookAt: new Vector3(0, 3, 0), priority: 10).SceneObject,
        Sequence().SceneObject,
    ];

    /// <summary>A virtual camera at a fixed place.</summary>
    public static VirtualCamera View(string name, Vector3 position, Vector3 lookAt, int priority = BuildPart.CameraOffPriority)
    {
        var camera = new SceneObject(name) { LocalPosition = position,
            LocalRotation = Quaternion.LookRotation(lookAt - position) };
        return camera.Add(new VirtualCamera { Priority = priority });
    }

    private static BuildingSequence Sequence()
    {
        var current = new SceneObject("CurrentCastle");
        var next = new SceneObject("NextCastle") { LocalPosition = new Vector3(CastleSpacing, 0, 0) };
        var castles = new SceneObject("Castles").With(current, next);
        var sky = new MeshBuilder().Ball(new Vector3(-300, 300, 300), Color.White).Build("Sky");

        var root = new SceneObject("BuildingSequence");
        var sequence = root.Add(new BuildingSequence
        {
            DebugFullBuild = false,
            BuildFillCurve = Curve.Linear((0, 0), (1, 1)),
            BuildScaleCurve = Curve.Smooth((0, 1), (0.8f, 1.04f), (1, 1)),
            BuildHapticData = new HapticData(0.4f, 0.6f, 1) { DelayPerTick = 0.08f },
            BuildParticles = root.Add<BuildParticles>(),
            HoldParticles = Sparks("Hold", new() { Rate = 30, Loops = true, Size = (0.1f, 0.25f), Speed = (1, 2) }),
            _buildFinishParticles = Sparks("Finish", new() { Burst = 40, Size = (0.4f, 0.8f), Speed = (5, 10), Gravity = 9 }),
            _completeAnimations = [castles.Add(new ClipPlayer { Clips = [Clip.Once("Slide", 1.5f).MoveX(0, -CastleSpacing)] })],
            _idleAnimation = current.Add(new ClipPlayer { Clips = [Clip.Loop("Idle", 6).MoveY(Keys.Wave(0.15f))] }),
            _backOutDelay = 1.5f,
            _uiCompleteDelay = 0.4f,
            _backSphere = new SceneObject("Sky").Add(new MeshRenderer { Mesh = sky, CastsShadow = false }),
            _currentCastleParent = current,
            _nextCastleParent = next,
        });
        root.With(castles, sequence._backSphere.SceneObject, sequence.HoldParticles.SceneObject,
            sequence._buildFinishParticles.SceneObject);
        return sequence;
    }

    private static ParticleEmitter Sparks(string name, ParticleStyle style) => new SceneObject(name).Add(new ParticleEmitter
    {
        PlayOnEnable = false,
        Style = style with { Life = (0.3f, 0.7f), Color = Color.Hex(0xFFD23F), SizeOverLife = Lifelines.Shrink, Additive = true },
    });
}
