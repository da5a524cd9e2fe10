namespace Zorlan.Content;

/// <summary>The camera rig of a battle scene.</summary>
internal static class BattleCameras
{
    private const float Pitch = 55;

    /// <summary>From here the field's whole width just fits the picture.</summary>
    private const float Distance = 46;

    /// <param name="journeyViews">
    /// The z that the camera looks at in each stage; none for a camera that follows the target.
    /// </param>
    public static SceneObject Rig(SceneObject target, float[]? journeyViews)
    {
        var brain = View("MainCamera", Battlefield.OpeningView).With(new Camera(), new MainCamera())
            .Add(new CameraBrain { DefaultBlendTime = 1.2f });
        brain.SceneObject.Tag = ObjectTags.MainCamera;
        var game = Lens("GameCamera", priority: 4, Pitch, yaw: 0, Distance);
        game.SceneObject.With(new CameraNoise());
        var endTower = Lens("EndTowerCamera", priority: 0, pitch: 52, yaw: 0, distance: 40);
        var gameOver = Lens("GameOverCamera", priority: 0, pitch: 42, yaw: -14, distance: 33);
        var mixer = new SceneObject("Mixer").Add(new MixingCamera { Priority = 5, Cameras = [game, endTower] });
        var units = new SceneObject("Survivors").Add(new TargetGroup());
        var rig = new SceneObject("Cameras")
            .With(new Component[] { brain, game, endTower, gameOver, mixer, units }.Select(part => part.SceneObject))
            .With(new GameCameras
            {
                _gameCamera = game,
                _endTowerCamera = endTower,
                _gameOverCamera = gameOver,
                _cameraMixer = mixer,
                _battleOverTargetsGroup = units,
                _shakeInfo =
                    [new(0.6f, 1, 0.5f) { Power = ShakePower.Medium }, new(0.9f, 1.3f, 0.6f) { Power = ShakePower.Hight }],
            });

        if (journeyViews == null)
        {
            game.Follow = target;
            return rig;
        }

        // Before the start the journey camera looks far up the road, and it glides back from there.
        var steps = journeyViews.Prepend(journeyViews[1]).Select(z => View("Step", z).Add(new JourneyCameraStep())).ToList();
        game.SceneObject.With(
            new JourneyModeCamera { _startCameraStep = steps[0], _cameraSteps = steps[1..], _transitionTime = 1.6f });
        return rig.With(steps.Select(step => step.SceneObject));
    }

    /// <summary>Draws the camera toward the enemy's last tower as the player's units close in on it.</summary>
    public static SceneObject TowerTrigger(Vector3 tower) =>
        new SceneObject("TowerCameraTrigger") { LocalPosition = tower, Layer = Layers.IndexOf(CollisionRules.TallZone) }
            .With(new SphereCollider { Radius = 8, IsTrigger = true }, new TowerCameraTrigger { _mixerSpeed = 1.5f });

    private static SceneObject View(string name, float z)
    {
        var rotation = Quaternion.Euler(Pitch, 0, 0);
        var position = new Vector3(0, 0, z) + rotation * Vector3.Back * Distance;
        return new SceneObject(name) { LocalRotation = rotation, LocalPosition = position };
    }

    private static VirtualCamera Lens(string name, int priority, float pitch, float yaw, float distance)
    {
        var lens = View(name, Battlefield.OpeningView)
            .With(new CameraFraming { Distance = distance, Damping = 0.3f }, new AdaptiveCameraFOV());
        lens.LocalEulerAngles = new Vector3(pitch, yaw, 0);
        return lens.Add(new VirtualCamera { Priority = priority, FieldOfView = 44.5f });
    }
}
