/*
 * Makes the motions of two-legged units; With joins an idle, a march, an attack and a special.
 * Most attacks start from Lunge, which moves the base, body, head and legs, and then add the arms.
 * Loose and Volley start from Draw instead, which takes the moment of release, so one archer's
 * motion serves both the attack and the special. Cast and Fire stand their ground.
 */
using static Zorlan.Content.Moves;
using static Zorlan.Engine.Keys;

namespace Zorlan.Content;

/// <summary>Motions for two legs. The bones are body, head, armR, armL, legR and legL.</summary>
internal static class BipedMoves
{
    /// <param name="stride">Seconds for two steps.</param>
    /// <param name="swing">Degrees by which the arms swing.</param>
    public static Moves With(Clip attack, Clip? special = null, float stride = 0.52f, float swing = 20) =>
        new(CommonMoves.Breathe(), March(stride, swing), attack, special ?? CommonMoves.Slam());

    /// <summary>
    /// The legs swing once a cycle while the hop and the squash run twice, once for each step. Two
    /// equal keys hold the body at a steady lean of 6 degrees. The left arm gets .7 of the swing,
    /// so 20 gives 14.
    /// </summary>
    public static Clip March(float stride, float swing) => Clip.Loop("Walk", stride)
        .On("legR").TurnX(Wave(48)).On("legL").TurnX(Wave(-48))
        .On("base").MoveY(Hop(0.1f, 2)).TurnZ(Wave(4))
        .On("body").TurnX(6, 6).TurnY(Wave(-8)).Squash(Wave(0.035f, 2, 0.8f, 1))
        .On("head").TurnX(Wave(3, 2, 0.6f, -7)).TurnY(Wave(6))
        .On("armR").TurnX(Wave(-swing)).On("armL").TurnX(Wave(swing * 0.7f));

    public static Clip Slash() => Lunge(0.28f)
        .On("armR").TurnX(Blow(-105, 68)).TurnY(Blow(15, -22)).On("armL").TurnX(Blow(-20, 20))
        .On("body").TurnY(Blow(32, -28));

    /// <summary>
    /// The feet leave the ground after .15, are highest at Wound and land exactly at Strike, with
    /// both blades.
    /// </summary>
    public static Clip CrossCut() => Lunge(0.4f)
        .On("armR").TurnX(Blow(-85, 50)).TurnY(Blow(35, -55)).On("armL").TurnX(Blow(-85, 50)).TurnY(Blow(-35, 55))
        .On("base").MoveY(0, (0.15f, 0), (Wound, 0.25f), (Strike, 0, Glide.In));

    /// <summary>
    /// The left arm does the thrust, and the right one only balances it.
    /// </summary>
    public static Clip Bash() => Lunge(0.42f)
        .On("armL").MoveZ(Blow(-0.08f, 0.22f)).TurnX(Blow(-8, -14)).On("body").TurnY(Blow(-22, 14))
        .On("armR").TurnX(Blow(-50, 35));

    /// <summary>
    /// Reload shrinks the load to .01 within .02 of Strike, so that it does not stay in the hand
    /// once thrown, and grows it back between .75 and .95.
    /// </summary>
    public static Clip Throw() => Lunge(0.12f)
        .On("armR").TurnX(Blow(-65, 55)).On("body").TurnY(Blow(35, -30)).On("armL").TurnX(Blow(-55, 25))
        .On("load").Scale(Reload());

    /// <summary>
    /// The load is never hidden, as it is in Throw: it swells to 1.7 at Wound, shrinks to .7 at
    /// Strike and then recovers.
    /// </summary>
    public static Clip Cast() => NewAttack()
        .On("armR").TurnX(Blow(-35, 38)).MoveY(Blow(0.22f, 0.12f)).On("armL").TurnZ(Blow(-55, -20))
        .On("body").TurnX(Blow(-12, 10)).On("base").Squash(Blow(1.1f, 0.92f, 1)).On("load").Scale(Blow(1.7f, 0.7f, 1));

    public static Clip Zap() => Lunge(0.1f)
        .On("armR").TurnX(Blow(-95, -15)).TurnY(Blow(30, -22)).On("armL").TurnX(Blow(-95, -15)).TurnY(Blow(-30, 22))
        .On("load").Scale(Blow(1.5f, 0.6f, 1)).On("head").TurnZ(Shake(7, 9));

    public static Clip Punch() => Lunge(0.25f)
        .On("armR").TurnX(Blow(45, -78)).TurnY(Blow(0, 10)).MoveZ(Blow(-0.15f, 0.25f)).On("armL").TurnX(Blow(-45, 30))
        .On("body").TurnY(Blow(35, -32));

    /// <summary>
    /// Aim holds until .7, so the pose outlasts the release.
    /// </summary>
    public static Clip Loose() => Draw(NewAttack(), Strike).On("armL").TurnX(Aim(-14));

    /// <summary>Leans far back and shoots at the sky.</summary>
    public static Clip Volley() => Draw(NewSpecial(), SpecialStrike)
        .On("body").TurnX(Aim(-24)).On("armL").TurnX(Aim(-30))
        .On("base").MoveY(0, (0.25f, 0), (SpecialStrike, 0.4f, Glide.Out), (0.75f, 0, Glide.In));

    /// <summary>
    /// Aim sets the pose and Kick adds the jolt, as separate turns on the same bones, so either can
    /// be tuned alone.
    /// </summary>
    public static Clip Fire() => NewAttack()
        .On("armR").TurnX(Aim(32)).TurnX(Kick(-28)).MoveZ(Kick(-0.16f)).On("armL").TurnX(Aim(14)).TurnX(Kick(-20))
        .On("head").TurnZ(Aim(-10)).TurnX(Kick(-14)).MoveY(Kick(0.07f)).On("body").TurnX(Kick(-14))
        .On("base").MoveZ(Kick(-0.16f));

    /// <summary>The keys of the size of something that is thrown or shot, and then replaced.</summary>
    public static ClipKey[] Reload(float at = Strike) =>
        [1, (at, 1), (at + 0.02f, 0.01f), (0.75f, 0.01f), (0.95f, 1, Glide.Back)];

    /// <summary>
    /// The head turns back by as much as the body turns away, so the face stays on the target. With
    /// a release at .5 the right arm holds its draw from .4 to .5 and flicks back by .58. The keys
    /// stay in order only for a release between .22 and .92.
    /// </summary>
    private static Clip Draw(Clip clip, float release) => clip
        .On("body").TurnY(Aim(32)).TurnX(Kick(-9, release)).On("head").TurnY(Aim(-32))
        .On("bow").TurnY(Aim(22)).On("armL").TurnY(Aim(22)).MoveZ(Kick(0.08f, release))
        .On("armR").TurnY(0, (0.12f, -85), (release - 0.1f, -45), (release, -45), (release + 0.08f, 25, Glide.Out), (1, 0))
        .On("base").Squash(1, (release, 0.93f), (release + 0.08f, 1.06f), (1, 1));

    /// <summary>
    /// The reach is how far the base has moved forward at Strike. At Spent .8 of it is left, so .28
    /// becomes .224, and the unit is back in place at the end.
    /// </summary>
    private static Clip Lunge(float reach) => NewAttack()
        .On("base").MoveZ(Blow(-0.1f, reach)).Squash(Blow(1.08f, 0.9f, 1))
        .On("body").TurnX(Blow(-13, 17)).On("head").TurnX(Blow(6, -12))
        .On("legR").TurnX(Blow(-12, 30)).On("legL").TurnX(Blow(10, -30));
}
