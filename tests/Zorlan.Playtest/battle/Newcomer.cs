using Zorlan.Tutorial;

namespace Zorlan.Playtest;

/// <summary>
/// Plays as someone new to the game does, through the pointer and from what the screen shows: after each stroke it takes in
/// the field for a while, it draws a few units of a card of its choice where the fight seems to be, it pays only with the
/// energy that the bar holds now, and it casts only the spells that a lesson has shown it.
/// </summary>
public sealed class Newcomer(GameDriver game, int seed = 1) : IFighter
{
    /// <summary>How long it watches after each stroke or cast before it does anything else.</summary>
    public const float PauseSeconds = 2;

    public const int LongestStroke = 5;

    private const float GlanceSeconds = 0.5f;

    /// <summary>It means to draw this many, and makes do with fewer only when its towers are under attack.</summary>
    private const int FewestWanted = 3;

    private const float ThreatDistance = 13;

    /// <summary>How far in front of its own units it meets an intruder, and how far behind them it keeps shooters.</summary>
    private const float MeetingDistance = 3, ShooterDistance = 4;

    private const float Lanes = 6;

    private readonly Dice _dice = new(seed);
    private readonly BattlePlayer _hand = new(game, seed);

    private MortalEntityType _card;
    private int _wanted;

    /// <summary>The spells that a lesson has taught, each with the lesson.</summary>
    public static bool IsTaught(MortalEntityType spell) => spell switch
    {
        MortalEntityType.FireballConsumSpell => Services.Tutorial.IsTutorialShowed<MeteorTutorial>(),
        MortalEntityType.ArrowsHeilSpell => Services.Tutorial.IsTutorialShowed<ArrowsHailTutorial>(),
        MortalEntityType.RageSpell => Services.Tutorial.IsTutorialShowed<RageTutorial>(),
        _ => false,
    };

    public void Move()
    {
        if (BattlePlayer.IsFighting && (_hand.TryCastSpell(IsTaught) || TryStroke()))
            game.GameSeconds(PauseSeconds);
        else
            game.Seconds(GlanceSeconds);
    }

    private bool TryStroke()
    {
        var cards = _hand.Hand();
        if (cards.Count == 0)
            return false;

        // It makes up its mind about the next stroke, and keeps to it until the bar pays for it.
        var card = cards.Find(card => card.GetEntityType() == _card);
        if (card == null)
        {
            card = cards[_dice.Range(0, cards.Count)];
            (_card, _wanted) = (card.GetEntityType(), _dice.Range(FewestWanted, LongestStroke + 1));
        }

        var intruder = Intruder();
        var affordable = Math.Min((int)(BattlePlayer.Energy / BattlePlayer.Cost(card)), _wanted);
        if (affordable < (intruder == null ? _wanted : 1))
            return false;

        var place = intruder is null
            ? new Vector3(_dice.Range(-Lanes, Lanes), 0, FrontLine.Instance.GetFrontMaxZ() - 1)
            : intruder.Position - Vector3.Forward * MeetingDistance;
        if (BattlePlayer.IsRanged(card))
            place -= Vector3.Forward * ShooterDistance;
        if (!Keeps(() => _hand.Draw(card, affordable, place, exactly: true)))
            return false;

        _card = MortalEntityType.None;
        return true;
    }

    /// <summary>Draws, and fails the run if the stroke made more units than it may, or more than the bar held at its start.</summary>
    private static bool Keeps(Func<bool> draw)
    {
        var budget = BattlePlayer.Energy;
        List<MortalEntity> drawn = [];
        GameEvents.OnMortalEntityDrawnByPlayer += drawn.Add;
        try
        {
            return draw();
        }
        finally
        {
            GameEvents.OnMortalEntityDrawnByPlayer -= drawn.Add;
            var cost = drawn.Sum(unit => unit.EntityData.CurrentStats.EnergyCost);
            if (drawn.Count > LongestStroke || cost > budget + 0.01f)
                throw new InvalidOperationException($"A stroke of {drawn.Count} units cost {cost}, with {budget} in the bar.");
        }
    }

    /// <summary>The enemy that has come nearest one of its towers, when it is near enough to worry about.</summary>
    private static Character? Intruder()
    {
        var towers = BattleSequence.Instance?.GetTowersByArmy(ArmyType.Player).FindAll(tower => tower.IsAlive()) ?? [];
        float Distance(Character foe) =>
            towers.Select(tower => Vector3.Distance(tower.Position, foe.Position)).DefaultIfEmpty(float.MaxValue).Min();

        return BattlePlayer.Foes.Where(foe => Distance(foe) < ThreatDistance).MinBy(Distance);
    }
}
