namespace Zorlan.Playtest;

/// <summary>
/// Plays as a first-time player who is not good at it, through the pointer: it notices the field only every few seconds,
/// then draws one to three units of whichever card comes to hand somewhere on its own ground, without looking where the
/// enemy is, and it casts nothing. It spends less than the bar refills, so the bar stays mostly full.
/// </summary>
public sealed class WeakPlayer(GameDriver game, int seed = 1) : IFighter
{
    /// <summary>How long, at least and at most, it takes to react again after a stroke.</summary>
    public const float FastestReaction = 3, SlowestReaction = 6;

    public const int LongestStroke = 3;

    private const float GlanceSeconds = 0.5f;

    /// <summary>Where across the field, and how far behind its own front, it happens to put a finger down.</summary>
    private const float Lanes = 7, Depth = 10;

    private readonly Dice _dice = new(seed);
    private readonly BattlePlayer _hand = new(game, seed);

    public void Move()
    {
        if (BattlePlayer.IsFighting && TryStroke())
            game.GameSeconds(_dice.Range(FastestReaction, SlowestReaction));
        else
            game.Seconds(GlanceSeconds);
    }

    private bool TryStroke()
    {
        var cards = _hand.Hand().FindAll(card => BattlePlayer.Cost(card) <= BattlePlayer.Energy);
        if (cards.Count == 0)
            return false;

        var card = cards[_dice.Range(0, cards.Count)];
        var count = Math.Min(_dice.Range(1, LongestStroke + 1), (int)(BattlePlayer.Energy / BattlePlayer.Cost(card)));
        var place = new Vector3(_dice.Range(-Lanes, Lanes), 0, FrontLine.Instance.GetFrontMaxZ() - _dice.Range(1f, Depth));
        return _hand.Draw(card, count, place, exactly: true);
    }
}
