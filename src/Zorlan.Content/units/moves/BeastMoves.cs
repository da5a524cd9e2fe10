/*
 * Supplies walks and attacks for beasts, which With joins to a shared idle, special and death. A
 * caller picks one walk and one attack; a clip may name bones such as trunk or armR that only some
 * beasts have, as others skip them. Attacks are timed by the keys of Blow, and the special by
 * SpecialStrike.
 */
using static Zorlan.Content.Moves;
using static Zorlan.Engine.Keys;

namespace Zorlan.Content;

/// <summary>Motions for four legs or more. The bones are body, head, tail, foreR, foreL, hindR and hindL.</summary>
internal static class BeastMoves
{
    /// <summary>
    /// The half width only matters to the death, where it sets how far the beast shifts and how
    /// high its middle comes to rest. Stunned and Victory stay at the defaults of Moves.
    /// </summary>
    public static Moves With(Clip walk, Clip attack, float halfWidth) =>
        new(CommonMoves.Breathe().On("trunk").TurnX(Wave(10)), walk, attack, RearUp())
            { Death = CommonMoves.KeelOver(halfWidth) };

    /// <summary>
    /// The fore legs swing against the hind legs, and left is .1 of a cycle apart from right, which
    /// is .04 seconds here.
    /// </summary>
    public static Clip Gallop() => Clip.Loop("Walk", 0.4f)
        .On("foreR").TurnX(Wave(55)).On("foreL").TurnX(Wave(55, phase: 0.1f))
        .On("hindR").TurnX(Wave(-55)).On("hindL").TurnX(Wave(-55, phase: 0.1f))
        .On("base").MoveY(Hop(0.16f, phase: 0.75f)).TurnX(Wave(8, phase: 0.25f))
        .On("head").TurnX(Wave(-8, phase: 0.2f)).On("tail").TurnX(Wave(20, phase: 0.1f, centre: -15));

    /// <summary>
    /// Diagonal legs swing together, foreR with hindL, and the base hops twice a cycle, once for
    /// each pair.
    /// </summary>
    public static Clip Plod() => Clip.Loop("Walk", 1)
        .On("foreR").TurnX(Wave(26)).On("foreL").TurnX(Wave(-26)).On("hindR").TurnX(Wave(-26)).On("hindL").TurnX(Wave(26))
        .On("base").MoveY(Hop(0.06f, 2)).On("body").TurnZ(Wave(3.5f))
        .On("head").TurnY(Wave(6, phase: 0.2f)).TurnX(Wave(3, 2)).On("trunk").TurnZ(Wave(16)).On("tail").TurnY(Wave(25));

    /// <summary>
    /// Both sides get the same turns. As the legs point opposite ways, one side reaches forward and
    /// up while the other goes back and down.
    /// </summary>
    public static Clip Scuttle() => Clip.Loop("Walk", 0.56f)
        .On("foreR").TurnY(Wave(17, 2)).TurnZ(Wave(7, 2, 0.25f)).On("foreL").TurnY(Wave(17, 2)).TurnZ(Wave(7, 2, 0.25f))
        .On("body").TurnY(Wave(5)).MoveY(Hop(0.03f, 4)).On("tail").TurnZ(Wave(9, phase: 0.2f))
        .On("armR").TurnY(Wave(10)).On("armL").TurnY(Wave(10));

    /// <summary>
    /// The leap starts at Wound, peaks at .38 and lands at Spent. The head shakes only after the
    /// bite, and its keys stay in order only while Strike is below .5.
    /// </summary>
    public static Clip Pounce() => NewAttack()
        .On("base").MoveZ(Blow(-0.22f, 0.5f)).Squash(Blow(0.8f, 1.06f, 1)).MoveY(0, (Wound, 0), (0.38f, 0.2f), (Spent, 0))
        .On("head").TurnX(Blow(-25, 22)).TurnZ(0, (Strike, 0), (0.5f, 20), (0.62f, -16), (0.8f, 0))
        .On("foreR").TurnX(Blow(15, -55)).On("foreL").TurnX(Blow(15, -45)).On("tail").TurnX(Blow(30, -25));

    public static Clip Gore() => NewAttack()
        .On("base").MoveZ(Blow(-0.2f, 0.42f)).On("body").TurnX(Blow(6, -11))
        .On("head").TurnX(Blow(24, -32)).TurnZ(Blow(-8, 12)).On("trunk").TurnX(Blow(25, -65))
        .On("hindR").TurnX(Blow(-14, 24)).On("hindL").TurnX(Blow(-14, 24));

    /// <summary>
    /// A wind-up of 0 keeps the tail from sliding until it strikes; before that it only curls.
    /// </summary>
    public static Clip Sting() => NewAttack()
        .On("tail").TurnX(Blow(-32, 52)).MoveZ(Blow(0, 0.25f)).MoveY(Blow(0, 0.2f)).On("body").TurnX(Blow(-8, 12))
        .On("base").MoveZ(Blow(-0.1f, 0.25f)).On("armR").TurnY(Blow(32, -18)).On("armL").TurnY(Blow(-32, 18));

    /// <summary>
    /// Everything comes down at SpecialStrike, and the squash follows .05 later. The right leg is
    /// up at .3 and the left at .38, so they do not move as one.
    /// </summary>
    private static Clip RearUp() => NewSpecial()
        .On("base").TurnX(0, (0.1f, 4), (0.38f, -32), (SpecialStrike, 0, Glide.In))
        .MoveY(0, (0.1f, 0), (0.38f, 0.28f), (SpecialStrike, 0, Glide.In)).Squash(Kick(0.84f, SpecialStrike, 1))
        .On("head").TurnX(0, (0.36f, -28), (0.58f, 14), (1, 0)).On("trunk").TurnX(0, (0.36f, -80), (0.8f, 0))
        .On("foreR").TurnX(0, (0.3f, -45), (SpecialStrike, 0)).On("foreL").TurnX(0, (0.38f, -45), (SpecialStrike, 0));
}
