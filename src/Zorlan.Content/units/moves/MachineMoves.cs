/*
 * Makes the motions of war machines from one shot function. With calls it twice, on the attack at
 * Strike and on the special at SpecialStrike, so Fling and Recoil must place their keys relative
 * to the time they are given. The special also squashes the base around the shot. A machine rolls
 * unless another walk, such as Stilt, is passed.
 */
using static Zorlan.Content.Moves;
using static Zorlan.Engine.Keys;

namespace Zorlan.Content;

/// <summary>Motions of war machines. The bones are body, wheelsFore, wheelsHind, a weapon and its load.</summary>
internal static class MachineMoves
{
    /// <param name="shot">Adds the machine's shot to a clip, at a share of its length.</param>
    public static Moves With(Func<Clip, float, Clip> shot, Clip? walk = null) => new(
        Clip.Loop("Idle", 2.6f).On("weapon").TurnX(Wave(2)).On("body").Squash(Wave(0.01f, 2, centre: 1)),
        walk ?? Roll(),
        shot(NewAttack(), Strike),
        shot(NewSpecial(), SpecialStrike).On("base").Squash(1, (0.45f, 0.85f), (0.56f, 1.15f), (0.9f, 1, Glide.Back)))
    {
        // These replace the defaults of Moves, which lean on heads and arms.
        Stunned = Clip.Loop("Stunned", 0.5f).On("body").TurnZ(Wave(3, 3)).On("weapon").TurnX(Wave(3, 2, centre: 10)),
        Death = Clip.Once("Death", 0.7f).On("base").TurnZ(0, (0.2f, -6), (0.7f, 16, Glide.Bounce))
            .Squash(1, (0.2f, 1.1f), (0.7f, 0.7f))
            .On("weapon").TurnX(0, (0.8f, 30, Glide.Bounce)),
        Victory = Clip.Loop("Victory", 0.7f).On("base").MoveY(Hop(0.16f)).Squash(Wave(-0.06f, phase: 0.25f, centre: 1))
            .On("weapon").TurnX(Wave(10)),
    };

    /// <summary>
    /// With a shot at .5 the spoon dips to -14 at .4, whips to 78 at .5 just as the load vanishes,
    /// and rebounds through 64 and 74.
    /// </summary>
    public static Clip Fling(Clip clip, float at) => clip
        .On("weapon").TurnX(0, (at - 0.1f, -14), (at, 78, Glide.In), (at + 0.06f, 64), (at + 0.12f, 74), (1, 0))
        .On("load").Scale(BipedMoves.Reload(at))
        .On("base").TurnX(Kick(8, at)).MoveY(Kick(0.12f, at));

    /// <summary>
    /// With a shot at .5 the load is drawn back by .42 and shoots forward at .5. It slides home by
    /// .7 while Reload still keeps it tiny, so the return is not seen. Kick ends .4 after the shot,
    /// so a time above .6 would run past the clip.
    /// </summary>
    public static Clip Recoil(Clip clip, float at) => clip
        .On("weapon").MoveZ(Kick(-0.25f, at)).TurnX(Kick(-13, at)).TurnX(0, (at - 0.1f, 4), (at, 0))
        .On("load").MoveZ(0, (at - 0.08f, -0.25f), (at, 0.1f, Glide.In), (0.7f, 0)).Scale(BipedMoves.Reload(at))
        .On("body").Squash(Kick(0.9f, at, 1));

    /// <summary>Three legs that step in turn.</summary>
    public static Clip Stilt() => Clip.Loop("Walk", 0.6f)
        .On("legR").TurnX(Wave(22)).On("legL").TurnX(Wave(22, phase: 0.33f)).On("legHind").TurnX(Wave(18, phase: 0.67f))
        .On("body").MoveY(Hop(0.06f, 3)).TurnZ(Wave(5));

    /// <summary>
    /// A machine with one axle uses just the first of the two wheel tracks.
    /// </summary>
    private static Clip Roll() => Clip.Loop("Walk", 1.1f)
        .On("wheelsFore").TurnX(Spin()).On("wheelsHind").TurnX(Spin())
        .On("body").MoveY(Hop(0.035f, 4)).TurnZ(Wave(1.8f, 2)).On("weapon").TurnX(Wave(2.5f, 4));
}
