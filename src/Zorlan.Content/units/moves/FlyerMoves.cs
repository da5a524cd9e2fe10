/*
 * Offers two ready-made sets of motions, one for fliers with wings and one for floating bells.
 * Both take Bob for idle and walk, as well as clips from CommonMoves, and run them through a
 * wrapper: Buzz beats the wings and Pulse pumps the bell. A clip left unwrapped keeps those parts
 * free of that beat, as in both deaths.
 */
using static Zorlan.Content.Moves;
using static Zorlan.Engine.Keys;

namespace Zorlan.Content;

/// <summary>Motions in the air. The bones are body, head, tail, wingR and wingL, or a bell with two rings of tendrils.</summary>
internal static class FlyerMoves
{
    private const int WingBeatsPerSecond = 9;

    /// <summary>
    /// The wrapper goes around the clip first, and the tracks chained after it are added on top.
    /// </summary>
    public static Moves Buzzing() => new(
        Buzz(Bob("Idle")),
        Buzz(Bob("Walk")).On("body").TurnX(8, 8),
        Buzz(NewAttack()).On("tail").TurnX(Blow(25, -105)).On("body").TurnX(Blow(14, -32)).On("head").TurnX(Blow(-8, 30))
            .On("base").MoveZ(Blow(-0.25f, 0.35f)).MoveY(Blow(0.2f, -0.15f)),
        Buzz(CommonMoves.Whirl()))
    {
        Stunned = Buzz(CommonMoves.Dizzy()),
        Death = CommonMoves.KeelOver(0.3f).On("base").TurnY(0, (1, 400, Glide.Out)),
        Victory = Buzz(CommonMoves.Cheer()),
    };

    /// <summary>
    /// Attack and special go without Pulse, since they squash the bell or its tendrils themselves.
    /// Stunned stays at the default.
    /// </summary>
    public static Moves Drifting() => new(
        Pulse(Bob("Idle")),
        Pulse(Bob("Walk")).On("body").TurnX(7, 7),
        NewAttack().On("body").Squash(Blow(0.7f, 1.28f, 1)).On("base").MoveY(Blow(0.3f, -0.2f)).MoveZ(Blow(-0.1f, 0.25f))
            .On("tendrils").TurnX(Blow(25, -55)).On("frills").TurnX(Blow(15, -40)),
        CommonMoves.Whirl().On("tendrils").Squash(1, 0.55f, 1))
    {
        Death = Clip.Once("Death", 0.9f).On("base").Squash(1, (0.2f, 1.25f), (0.75f, 0.65f, Glide.Bounce))
            .On("tendrils").ScaleY(1, 0.3f).On("frills").ScaleY(1, 0.3f),
        Victory = Pulse(CommonMoves.Cheer()),
    };

    /// <summary>
    /// Idle and walk differ only in name here; the callers add the lean.
    /// </summary>
    private static Clip Bob(string name) => Clip.Loop(name, 1.3f)
        .On("base").MoveY(Wave(0.11f)).TurnZ(Wave(4, phase: 0.3f)).On("tail").TurnX(Wave(9, phase: 0.8f));

    private static Clip Buzz(Clip clip)
    {
        // Whole beats let a loop close: 1.3 seconds give 11.7, hence 12.
        var beats = MathF.Round(clip.Length * WingBeatsPerSecond);
        return clip.On("wingR").TurnZ(Wave(26, beats)).On("wingL").TurnZ(Wave(-26, beats));
    }

    private static Clip Pulse(Clip clip) => clip
        .On("body").Squash(Wave(0.1f, phase: 0.15f, centre: 1))
        .On("tendrils").Squash(Wave(0.18f, phase: 0.95f, centre: 1)).TurnY(Wave(12))
        .On("frills").TurnX(Wave(10, phase: 0.7f)).TurnY(Wave(-25));
}
