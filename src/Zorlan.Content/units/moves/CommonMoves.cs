/*
 * Holds the clips that any set of motions can borrow. Moves falls back on Dizzy, FallBack and
 * Cheer, and plays Entrance first on show; the sets choose Breathe, KeelOver, Slam and Whirl
 * themselves, and often add bones to them. The name given to a clip is its role, such as "Idle" or
 * "Death", so all clips for one role share it. Slam lands at SpecialStrike, when the skills act,
 * and sinks deepest at .56. Whirl ends at -360 degrees, which faces the same way as 0.
 */
using static Zorlan.Content.Moves;
using static Zorlan.Engine.Keys;

namespace Zorlan.Content;

/// <summary>Motions that suit any build, because a clip skips the bones that a figure lacks.</summary>
internal static class CommonMoves
{
    /// <summary>
    /// All waves run once or twice in the 2.2 seconds, so the loop closes, and the body breathes
    /// every 1.1 seconds. The arms mirror each other through opposite signs.
    /// </summary>
    public static Clip Breathe() => Clip.Loop("Idle", 2.2f)
        .On("body").Squash(Wave(0.03f, 2, centre: 1))
        .On("head").TurnY(Wave(9)).TurnX(Wave(2.5f, 2, 0.8f))
        .On("armR").TurnZ(Wave(4, 2, 0.85f)).On("armL").TurnZ(Wave(-4, 2, 0.85f))
        .On("tail").TurnY(Wave(12, 2));

    /// <summary>
    /// The two sways of the body are a quarter of a cycle apart, so it circles instead of rocking.
    /// The centres keep the arms hanging to the front, and two equal keys hold the tail still.
    /// </summary>
    public static Clip Dizzy() => Clip.Loop("Stunned", 1)
        .On("body").TurnX(Wave(6, centre: 4)).TurnZ(Wave(8, phase: 0.25f))
        .On("head").TurnX(Wave(12, phase: 0.85f, centre: 8)).TurnZ(Wave(15, phase: 0.1f))
        .On("armR").TurnX(Wave(8, centre: 40)).On("armL").TurnX(Wave(-8, centre: 25))
        .On("tail").TurnX(-25, -25);

    /// <summary>
    /// The fall hits the ground at .6, bounces at .75 and settles at .9, and the turn and the
    /// height share these times; move them together. The height ends at .22 and not at 0, because
    /// the base turns at ground level and the back would sink into the floor.
    /// </summary>
    public static Clip FallBack() => Clip.Once("Death", 0.8f)
        .On("base").TurnX(0, (0.12f, 10), (0.6f, -88, Glide.In), (0.75f, -78), (0.9f, -86))
        .MoveY(0, (0.35f, 0.55f, Glide.Out), (0.6f, 0.22f, Glide.In), (0.75f, 0.32f), (0.9f, 0.22f)).MoveZ(0, (0.7f, -0.2f))
        .On("armR").TurnZ(0, (0.4f, 30), (0.8f, -35)).On("armL").TurnZ(0, (0.4f, -30), (0.8f, 35))
        .On("legR").TurnX(0, (0.55f, -60), (0.9f, -15)).On("legL").TurnX(0, (0.65f, -45), (1, 0))
        .On("head").TurnY(0, (0.6f, 0), (1, 35));

    /// <summary>Rears, and keels over onto a flank that lies <paramref name="halfWidth"/> from its middle.</summary>
    public static Clip KeelOver(float halfWidth) => Clip.Once("Death", 0.9f)
        .On("base").TurnZ(0, (0.2f, -10), (0.65f, 92, Glide.In), (0.8f, 82), (1, 88))
        .MoveY(0, (0.4f, halfWidth + 0.2f, Glide.Out), (0.65f, halfWidth, Glide.In)).MoveX(0, (0.65f, halfWidth))
        .On("head").TurnX(0, (0.25f, -30), (0.9f, 15))
        .On("foreR").TurnX(Shake(35, 3)).On("hindR").TurnX(Shake(-35, 3)).On("tail").TurnX(0, -40);

    /// <summary>
    /// Each track starts and ends on the same value, so the loop closes: the squash leaves from .9
    /// and returns to it, ready for the next jump.
    /// </summary>
    public static Clip Cheer() => Clip.Loop("Victory", 0.62f)
        .On("base").MoveY(0, (0.18f, 0), (0.55f, 0.45f, Glide.Out), (0.92f, 0, Glide.In))
        .Squash(0.9f, (0.12f, 0.84f), (0.35f, 1.12f), (0.7f, 1), (1, 0.9f))
        .On("armR").TurnZ(10, 40, 10).TurnX(-20, -55, -20).On("armL").TurnZ(-10, -40, -10).TurnX(-20, -55, -20)
        .On("legR").TurnZ(0, 25, 0).On("legL").TurnZ(0, -25, 0)
        .On("head").TurnX(0, -18, 0).On("tail").TurnY(Wave(30, 2));

    /// <summary>
    /// The spin runs from -360 to 0, so the unit ends facing as it began. It lands at .62 and
    /// squashes at .72, after the landing.
    /// </summary>
    public static Clip Entrance() => Clip.Once("Show", 0.7f)
        .On("base").Scale(0.2f, (0.45f, 1, Glide.Back)).TurnY(-360, (0.65f, 0, Glide.Out))
        .MoveY(0, (0.3f, 0.4f, Glide.Out), (0.62f, 0, Glide.In)).Squash(1, (0.6f, 1.08f), (0.72f, 0.84f), (1, 1, Glide.Back));

    /// <summary>Crouches, leaps, and comes down with all its weight.</summary>
    public static Clip Slam(float height = 0.7f) => NewSpecial()
        .On("base").MoveY(0, (0.14f, 0), (0.36f, height, Glide.Out), (SpecialStrike, 0, Glide.In))
        .Squash(1, (0.14f, 0.8f), (0.3f, 1.12f), (0.48f, 1.05f), (0.56f, 0.78f), (0.85f, 1, Glide.Back))
        .On("body").TurnX(0, (0.38f, -18), (SpecialStrike, 22, Glide.In), (0.7f, 16), (1, 0))
        .On("armR").TurnX(0, (0.38f, -125), (SpecialStrike, 50, Glide.In), (0.72f, 45), (1, 0))
        .On("armL").TurnX(0, (0.38f, -70), (SpecialStrike, 15, Glide.In), (1, 0));

    /// <summary>One full turn with the arms flung out.</summary>
    public static Clip Whirl() => NewSpecial()
        .On("base").TurnY(0, (0.3f, 55), (0.8f, -360, Glide.Out)).MoveY(0, (0.3f, 0), (SpecialStrike, 0.25f), (0.8f, 0))
        .Squash(1, (0.3f, 0.84f), (0.45f, 1.08f), (0.82f, 0.92f), (1, 1))
        .On("armR").TurnZ(0, (0.3f, -20), (0.42f, -55), (0.8f, -55), (1, 0)).MoveY(0, (0.42f, 0.14f), (0.8f, 0.14f), (1, 0))
        .On("armL").TurnZ(0, (0.42f, 35), (0.8f, 35), (1, 0));
}
