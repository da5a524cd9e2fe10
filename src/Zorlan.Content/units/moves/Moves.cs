namespace Zorlan.Content;

/// <summary>All the motions of a kind of unit, and the state graphs that play them.</summary>
internal sealed record Moves(Clip Idle, Clip Walk, Clip Attack, Clip Special)
{
    public const float Strike = UnitModel.BlowAt;

    /// <summary>Where an attack's wind-up peaks.</summary>
    public const float Wound = 0.3f;

    /// <summary>Until where an attack follows through.</summary>
    public const float Spent = 0.58f;

    /// <summary>Special clips are a second long, and the skills act after half a second.</summary>
    public const float SpecialStrike = 0.5f;

    public const int SpecialIndex = 4;

    private const float WalkingSpeed = 0.9f;

    public Clip Stunned { get; init; } = CommonMoves.Dizzy();
    public Clip Death { get; init; } = CommonMoves.FallBack();
    public Clip Victory { get; init; } = CommonMoves.Cheer();

    public StateGraph InBattle => field ??= BattleGraph();

    /// <summary>Makes an entrance, and then stands at ease.</summary>
    public StateGraph OnShow => field ??= new StateGraph("Preview")
        .State("Show", CommonMoves.Entrance()).State("Flourish", Attack).State("Idle", Idle)
        .Go("Show", "Flourish", When.Ended).Go("Flourish", "Idle", When.Ended);

    public static Clip NewAttack() => Clip.Once("Attack0", UnitModel.AttackLength);

    public static Clip NewSpecial() => Clip.Once("Special", 1);

    /// <summary>The keys of one blow: wind up, strike hard, follow through, recover.</summary>
    public static ClipKey[] Blow(float windUp, float strike, float rest = 0) =>
        [rest, (Wound, windUp), (Strike, strike, Glide.In), (Spent, float.Lerp(rest, strike, 0.8f)), (1, rest)];

    /// <summary>The keys of a recoil: nothing until the shot, then a jolt.</summary>
    public static ClipKey[] Kick(float amount, float at = Strike, float rest = 0) =>
        [rest, (at, rest), (at + 0.05f, amount, Glide.Out), (at + 0.4f, rest)];

    /// <summary>The keys of a pose that is taken early and held until after the shot.</summary>
    public static ClipKey[] Aim(float amount) => [0, (0.18f, amount, Glide.Out), (0.7f, amount), (1, 0)];

    private StateGraph BattleGraph()
    {
        var alive = When.On("IsAlive");
        var awake = alive & When.Off("IsStunned");
        var strikes = When.Trigger("Attack") & awake & When.Off("Win");
        return new StateGraph("Unit")
            .Blend("Move", "SpeedFactor", [(0, Idle), (WalkingSpeed, Walk)], offset: "RandomOffset")
            .State("Attack", Attack, speed: "AttackSpeed").State("Special", Special)
            .State("Stunned", Stunned, offset: "RandomOffset").State("Death", Death)
            .State("Victory", Victory, offset: "RandomOffset")
            .Default("IsAlive", true)
            .FromAny("Death", When.Off("IsAlive"), fade: 0.05f)
            .FromAny("Stunned", alive & When.On("IsStunned"))
            .FromAny("Victory", awake & When.On("Win"), fade: 0.25f)
            .FromAny("Attack", strikes & When.Below("AttackIndex", SpecialIndex), fade: 0.06f)
            .FromAny("Special", strikes & When.Above("AttackIndex", SpecialIndex - 1), fade: 0.06f)
            .Go("Attack", "Move", When.Ended)
            // A unit whose target has fallen marches on at once, and must not glide through the rest of a slow attack.
            .Go("Attack", "Move", When.After(Spent) & When.Above("SpeedFactor", WalkingSpeed), fade: 0.2f)
            .Go("Special", "Move", When.Ended)
            .Go("Stunned", "Move", When.Off("IsStunned"))
            .Go("Victory", "Move", When.Off("Win"))
            .Go("Death", "Move", alive, fade: 0);
    }
}
