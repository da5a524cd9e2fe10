/*
 * Assembles two groups for the castle scene, raiders and shields, each under a container component
 * that is handed the parts it needs. Raiders gets a camera of its own through MainMenuScene.View
 * and one raider per mooring; Shields gets a row of slots. A raider is nested: the outer object
 * carries the arrival clip and the balloon inside it the hover, so both motions can run at once.
 */
namespace Zorlan.Content;

using static CastleHubs;

/// <summary>What gathers round a castle: raiders in their balloons, and the shields that keep them off.</summary>
internal static class CastleVisitors
{
    private const string ShowClip = "Show";
    private const string HideClip = "Hide";

    /// <summary>
    /// One raider hangs at each place, on both sides of the castle. Take stops at these three, so a
    /// larger RaidTable.MaxRaiders needs more moorings here.
    /// </summary>
    private static readonly Vector3[] Moorings = [new(-3.7f, 3.9f, -6), new(3.4f, 7.4f, -5), new(3.9f, 1.3f, -7.5f)];

    private static readonly Mesh Balloon = BuildBalloon();

    public static SceneObject Raiders()
    {
        var camera = MainMenuScene.View("RaidsView", new Vector3(0, 4.6f, -2), width: 14.5f, pitch: 12);
        return new SceneObject("Raiders").With(new InvasionPresentationsContainer { _invasionsCamera = camera })
            .With(Moorings.Take(RaidTable.MaxRaiders).Select(Raider).Prepend(camera.SceneObject));
    }

    public static SceneObject Shields()
    {
        // The array is filled first because it is read twice. With a bare Select each reading
        // would build new shields, and the container would hold others than those in the scene.
        ShieldPresentationItem[] slots = [.. Enumerable.Range(0, InvasionsManager.MAX_SHIELDS_COUNT).Select(Shield)];
        return new SceneObject("Shields").With(new ShieldPresentationsContainer { _shieldItems = slots })
            .With(slots.Select(slot => slot.SceneObject));
    }

    private static SceneObject Raider(Vector3 mooring)
    {
        var face = At("Face", 0, 0, -0.5f).Add(new SpriteRenderer { Size = new Vector2(1.15f) });
        // The hover takes longer the higher the mooring, 3.78 seconds at y 3.9 and 4.48 at 7.4, so
        // the balloons do not bob in step.
        var balloon = new SceneObject("Balloon").With(face.SceneObject).With(
            new MeshRenderer { Mesh = Balloon },
            new ClipPlayer
            {
                Clips = [Clip.Loop("Hover", 3 + mooring.Y / 5).MoveY(Keys.Wave(0.18f)).TurnZ(Keys.Wave(3, 0.25f))],
                PlayOnEnable = true,
            });
        // The position is relative to the raider, so the negative factors pull the blast back
        // towards the castle: it ends at 0.4, 0.5 and 0.8 of the mooring's x, y and z. The first
        // mooring gives (-1.48, 1.95, -4.8).
        var blast = new SceneObject("Blast") { LocalPosition = mooring * new Vector3(-0.6f, -0.5f, -0.2f) }
            .Add(new ParticleEmitter
            {
                PlayOnEnable = false,
                Style = new()
                {
                    Burst = 26, Life = (0.4f, 0.8f), Speed = (3, 8), Size = (0.8f, 1.8f),
                    Shape = EmitShape.Sphere(0.4f), Drag = 4,
                    Color = Color.Hex(0xFFD84A), SecondColor = Color.Hex(0xFF5A1E), SizeOverLife = Lifelines.Shrink,
                },
            });
        var arrival = Clip.Once(ShowClip, 0.7f).MoveX(MathF.CopySign(7, mooring.X), (1, 0, Glide.Out))
            .Scale(0.4f, (1, 1, Glide.Back));
        return new SceneObject("Raider") { LocalPosition = mooring }.With(balloon, blast.SceneObject).With(
            new ClipPlayer { Clips = [arrival] },
            new InvasionPresentationItem { _avatarSprite = face, _explosionEffect = blast });
    }

    /// <summary>
    /// The row starts at x -4.4 and grows to the right in steps of 1.55 without being centred
    /// again, so a new shield count calls for a new start value.
    /// </summary>
    private static ShieldPresentationItem Shield(int slot) => At("Shield", 1.55f * slot - 4.4f, 0.2f, -7.4f)
        .With(
            new SpriteRenderer { Sprite = Icons.Shield, Size = new Vector2(1.6f), FacesCamera = true },
            new ClipPlayer
            {
                Clips = [Clip.Once(ShowClip, 0.45f).Scale(0, (1, 1, Glide.Back)),
                    Clip.Once(HideClip, 0.5f).Scale(1, (0.3f, 1.5f), 0)],
            })
        .Add(new ShieldPresentationItem { _showAnimationName = ShowClip, _hideAnimationName = HideClip });

    /// <summary>The raider's picture fills the front of the basket.</summary>
    private static Mesh BuildBalloon()
    {
        var red = new Paint(Color.Hex(0xFF4B4B), Gloss: 0.4f);
        return new MeshBuilder()
            .Lathe([new(0.4f, 1.1f), new(0.95f, 1.6f), new(1.2f, 2.2f), new(1.05f, 2.8f), new(0.6f, 3.2f), new(0, 3.35f)],
                red, sides: 12)
            .Ring(1.2f, 0.1f, Color.Hex(0xFFF1CF), new Vector3(0, 2.2f, 0), sides: 12)
            .Box(new Vector3(1.45f, 1.45f, 0.9f), Color.Hex(0xB8322F), bevel: 0.12f)
            .Pair(side => side.Tube([new(0.6f, 0.7f, 0), new(0.8f, 1.5f, 0)], 0.05f, Mason.Timber)
                .Tube([new(0.9f, 2.7f, 0), new(1.4f, 3, 0), new(1.4f, 3.5f, 0)], 0.2f, Color.Hex(0xFFF1CF), endRadius: 0.02f))
            .Build("Balloon");
    }
}
