/*
 * Makes the clip for a unit's page from a live scene and one scripted timeline. Stage puts the
 * unit and its target on a lane along Z, then MarchIn, Shoot, Land and Finish each add keys to the
 * same script. The script finds scene objects by name, so the names given to spots and roots must
 * match those passed to On. Times are handled in seconds, and At turns them into the fractions
 * that the keys take. The lane is turned as a whole, while the ground and the camera stay outside
 * it.
 */
using static Zorlan.Content.Dyes;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Content;

/// <summary>The film on a unit's page: it marches onto a practice ground, fells a straw man, and cheers.</summary>
internal static class UnitShowreel
{
    /// <summary>
    /// Besides the length of most clips, this is the divisor in At, so the bomb's script is laid
    /// out on it too.
    /// </summary>
    private const float Length = 6;
    private const float BombLength = 3.2f;
    private const float Arrival = 1.1f;
    /// <summary>
    /// Attacks start at 1.1, 2.2 and 3.3 seconds. The recoil in Land takes 0.8, so the target is
    /// upright again before the next hit.
    /// </summary>
    private const float AttackGap = 1.1f;
    private const int Attacks = 3;
    private const float Approach = 2.6f;
    private const float ShootingDistance = 2.6f;
    private const float StrikingDistance = 1.1f;
    /// <summary>
    /// Moves the pair back towards the unit's side, which leaves space behind the target.
    /// </summary>
    private const float RoomToFall = 0.4f;
    private const float FlightTime = 0.25f;
    private const float TargetHeight = 0.85f;

    /// <summary>Both face each other across the picture, turned a little so that the unit's face shows.</summary>
    private static readonly Vector3 Heading = new(0, 112, 0);

    private static readonly ParticleStyle Sparks = new()
    {
        Burst = 16,
        Life = (0.3f, 0.6f),
        Speed = (2.5f, 5),
        Size = (0.15f, 0.3f),
        Shape = EmitShape.Sphere(0.25f),
        Gravity = 9,
        Color = Straw.Color,
        SecondColor = Color.White,
        SizeOverLife = Lifelines.Shrink,
    };

    private static readonly ParticleStyle Blast =
        Sparks with { Burst = 40, Life = (0.5f, 1), Size = (0.9f, 1.8f), Gravity = -2, Drag = 3, SecondColor = Ginger.Color };

    private static Mesh Ground => field ??= PracticeGround();

    public static VideoClip Of(Kind kind) =>
        VideoClip.Live(kind == Kind.Bomb ? BombLength : Length, new Template(() => Stage(kind)));

    private static SceneObject Stage(Kind kind)
    {
        var missile = UnitModels.DesignOf(kind).Missile;
        // A cleric has no enemy here: its target is a knight of the player's own army, which ends
        // the film cheering.
        var heals = kind == Kind.Cleric;
        var unit = UnitModels.CloseUp(kind).Dressed(ArmyType.Player);
        var target = UnitModels.CloseUp(heals ? Kind.Knight : Kind.Dummy).Dressed(heals ? ArmyType.Player : ArmyType.Enemy);
        var box = unit.Bounds;
        // Measured from the unit's origin, so its own front reach is added: a front at 0.5 in
        // close combat gives 0.5 + 1.1 = 1.6.
        var gap = box.Max.Z + (missile is null ? StrikingDistance : ShootingDistance);
        // Centres the stretch from the unit's back to the target, then shifts it by RoomToFall.
        // With a gap of 1.6 and a back at -0.4, the target stands at 2 / 2 - 0.4 = 0.6 and the
        // unit at -1.
        var targetAt = Vector3.UnitZ * ((gap - box.Min.Z) / 2 - RoomToFall);

        var lane = new SceneObject("Lane");
        // The outer spot is what the script moves and turns, while the Actor inside it receives
        // the animator calls, so the two do not compete for one transform.
        lane.Spot("Unit", targetAt - Vector3.UnitZ * gap).With(unit.Root.Named("Actor"));
        lane.Spot("Target", targetAt).With(target.Root.Named("Victim")).LocalEulerAngles = new Vector3(0, 140, 0);

        var script = Clip.Once("Showreel", Length);
        // A unit with no speed stands in its place from the start.
        if (Roster.Of(kind).Speed > 0)
            MarchIn(script);

        var lastHit = 0f;
        for (var i = 0; i < (kind == Kind.Bomb ? 1 : Attacks); i++)
        {
            var start = Arrival + i * AttackGap;
            // A missile lands its flight time after the blow. After the loop this holds the last
            // hit, from which Finish counts.
            lastHit = start + UnitModel.BlowAt + (missile is null ? 0 : FlightTime);
            script.On("Actor").Call<Animator>(At(start), animator => animator.SetTrigger("Attack"));
            // The index gives each shot and each burst its own name, so that their keys stay on
            // separate objects.
            if (missile is not null)
                Shoot(script, lane.Spot($"Missile{i}", unit.Muzzle.Position), missile, targetAt, start + UnitModel.BlowAt);
            Land(script, lane.Spot($"Sparks{i}", targetAt.WithY(TargetHeight)), kind == Kind.Bomb ? Blast : Sparks, lastHit);
        }

        Finish(script, kind, lastHit);
        lane.LocalEulerAngles = Heading;
        var ground = new SceneObject("Ground").With(new MeshRenderer { Mesh = Ground });
        return new SceneObject($"{kind}Showreel").With(lane, ground, Tripod(width: gap - box.Min.Z, height: box.Max.Y))
            .With(new ClipPlayer { Clips = [script], PlayOnEnable = true });
    }

    /// <summary>The target falls, or is well again; the unit turns to the camera and cheers, or has blown itself up.</summary>
    private static void Finish(Clip script, Kind kind, float time)
    {
        var heals = kind == Kind.Cleric;
        // One call serves both endings: a healed knight gets Win set to true, and any other target
        // gets IsAlive set to false. The cheer starts 0.6 seconds after the hit, during the turn.
        script.On("Victim").Call<Animator>(At(time), animator => animator.SetBool(heals ? "Win" : "IsAlive", heals))
            .On("Actor").Call<Animator>(At(time + 0.6f), animator => animator.SetBool("Win", true))
            .On("Unit").TurnY(0, (At(time + 0.5f), 0), (At(time + 1), 45));
        if (kind == Kind.Bomb)
            script.Active(true, (At(time), false));
    }

    /// <summary>
    /// The walk ends at 1 second, a tenth before the first attack, and the stepped key drops the
    /// speed factor to 0 at that same moment.
    /// </summary>
    private static void MarchIn(Clip script) => script
        .On("Unit").MoveZ(-Approach, (At(Arrival - 0.1f), 0, Glide.Linear))
        .On("Actor")
        .Drive<Animator>((animator, speed) => animator.SetFloat("SpeedFactor", speed), 2, (At(Arrival - 0.1f), 0, Glide.Step));

    private static void Shoot(Clip script, SceneObject shot, Action<Sculptor> missile, Vector3 targetAt, float time)
    {
        var mesh = new MeshBuilder().Group(builder => missile(new Sculptor(builder, FigureDetail.Large))).Build("Missile");
        // The path is an offset from the muzzle to the target at chest height. It serves as both
        // the facing and the end of the move, so the missile points where it flies.
        var way = targetAt.WithY(TargetHeight) - shot.LocalPosition;
        shot.With(new MeshRenderer { Mesh = mesh, Material = UnitModels.Colours(ArmyType.Player) }).Hidden().Forward = way;
        // The missile is visible only between the blow and the hit.
        script.On(shot.Name).Active(false, (At(time), true), (At(time + FlightTime), false))
            .Move(Vector3.Zero, (At(time), Vector3.Zero), (At(time + FlightTime), way, Glide.Linear));
    }

    private static void Land(Clip script, SceneObject spot, ParticleStyle burst, float time)
    {
        // Without this the burst would go off when the scene is enabled instead of at its key.
        spot.Add(new ParticleEmitter { PlayOnEnable = false, Style = burst });
        script.On(spot.Name).Call<ParticleEmitter>(At(time), sparks => sparks.Play())
            .On("Target").TurnX(0, (At(time), 0), (At(time + 0.08f), -24, Glide.Out), (At(time + 0.8f), 0, Glide.Elastic));
    }

    private static SceneObject Tripod(float width, float height)
    {
        // Takes the larger of the distances that width and height ask for. A width of 2 and a
        // height of 1.5 give 5.1 and 5.25, so the camera stands 5.25 away.
        var distance = Math.Max(width * 1.45f + 2.2f, height * 2.7f + 1.2f);
        var tripod = new SceneObject("Camera") { LocalEulerAngles = new Vector3(17, 0, 0) };
        // Steps back along the camera's own forward from a point at 48% of the height, which keeps
        // that point in the middle of the picture. The tilt has to be set before Forward is read.
        tripod.LocalPosition = Vector3.Up * height * 0.48f - tripod.Forward * distance;
        var lighting = new Lighting { ShadowDistance = 24 };
        return tripod.With(new Camera { FieldOfView = 34, Background = Color.Hex(0x9FDCFF), Lighting = lighting });
    }

    private static Mesh PracticeGround()
    {
        // The trodden strip below is turned by 22 degrees, which is Heading's 112 less the 90
        // between X and Z, so it lies along the lane and must change with it. The tufts keep at
        // least 2.4 from the middle in Z, and the fence and trees stand on the far side from the
        // camera.
        var (grass, leaves) = (Shaded(0x8BD154, 0x8BD154), Shaded(0x5DBB4E, 0x2F8447));
        return new MeshBuilder().Group(builder => new Sculptor(builder, FigureDetail.Large)
            .Drum(16, .2, grass, (0, -.12, -6), sides: 24)
            .Group(m => m.Drum(1, .04, Shaded(0xEBCF92, 0xEBCF92), sides: 24), (0, -.02, 0), (0, 22, 0), (4.6, 1, 2))
            .Repeat(15, (m, i) => m.Box((.2, .9, .14), Wood, (i * 1.2 - 8.4, .45, 4.2)))
            .Repeat(2, (m, i) => m.Box((18, .13, .07), Wood, (0, .32 + .34 * i, 4.12)))
            .Repeat(9, (m, i) => m
                .Group(m => m.Rod(0, (0, 1, 0), .16, Leather).Ball((2.1, 1.9, 2.1), leaves, (0, 1.6, 0), sides: 8)
                .Ball(1.3, leaves, (.6, 2.2, -.3)), (i * 2.5 - 10, 0, 6 + i % 3 * .8), (0, i * 70, 0), .8 + i % 2 * .25))
            .Repeat(22, (m, i) => m.Around(3, m => m.Spike(0, (0, .26, .1), .05, leaves, sides: 3),
                (Math.Sin(i * 2.4) * 6, 0, (i % 2 == 0 ? 3 : -3) + Math.Cos(i * 1.7) * .6)))).Build("PracticeGround");
    }

    /// <summary>
    /// Halfway through, 3 seconds becomes 0.5.
    /// </summary>
    private static float At(float seconds) => seconds / Length;
}
