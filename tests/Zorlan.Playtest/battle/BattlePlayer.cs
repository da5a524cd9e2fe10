namespace Zorlan.Playtest;

/// <summary>
/// Plays battles like a sensible person, through the pointer alone: saves up for a mixed attack, answers an intruder at once,
/// keeps ranged units behind the line, and throws spells at crowds.
/// </summary>
public sealed class BattlePlayer(GameDriver game, int seed = 1) : IFighter
{
    private const float ThinkingSeconds = 0.5f;
    private const float LongestBattle = 400;

    /// <summary>The share of a full bar that it saves up before an attack, and that it needs to meet one.</summary>
    private const float AttackShare = 0.7f, DefenceShare = 0.25f;

    private const float ThreatDistance = 13;
    private const float UnitSpacing = 2;
    private const int WorthwhileCrowd = 4;

    // The stretch of the canvas where a finger draws: above the energy bar, below the top bars, and clear of the spell cards.
    private static readonly Rect Reach = Rect.Between(new Vector2(-400, -560), new Vector2(400, 650));

    /// <summary>Its own dice, so that its choices do not move the game's.</summary>
    private readonly Dice _dice = new(seed);

    private static List<Character> Allies => ArmyType.Player.GetArmyController().AllCharacters;
    internal static List<Character> Foes => ArmyType.Enemy.GetArmyController().AllCharacters;
    internal static float Energy => DrawEnergyManager.GetCurrentEnergy(ArmyType.Player);
    internal static bool IsFighting => !Services.Game.IsBattleOver && !Services.Game.IsGameOver;

    /// <summary>
    /// Plays the started battle until its result stands. <paramref name="afterEachMove"/> runs about twice a second.
    /// </summary>
    public BattleReport Play(Action? afterEachMove = null)
    {
        game.WaitFor<GameUI>();
        var (start, seconds, overtime, mostUnits) = (Time.Now, 0f, false, 0);
        while (!Services.Game.IsGameOver)
        {
            if (Time.Now - start > LongestBattle)
                throw new TimeoutException($"The battle in {Scenes.Active.Name} did not end in {LongestBattle} s.");

            Move();
            overtime |= Services.UI.IsScreen<BattleFinishUI>();
            if (!Services.UI.IsScreen<CastleLootingUI>() && !(seconds > 0 && Services.Game.IsGameOver))
                seconds = Time.Now - start;
            mostUnits = Math.Max(mostUnits, Allies.Count + Foes.Count);
            afterEachMove?.Invoke();
        }

        return new BattleReport(Services.Game.IsVictory, seconds, overtime, mostUnits);
    }

    /// <summary>Looks at the field, does at most one thing, and thinks for a moment.</summary>
    public void Move()
    {
        if (IsFighting && !TryCastSpell())
            Deploy();
        game.Seconds(ThinkingSeconds);
    }

    /// <summary>
    /// Selects the card if need be, and draws up to that many units in a row as near the place as it can. With
    /// <paramref name="exactly"/> it lifts the finger as soon as the stroke has made that many, where the ground would give one more.
    /// </summary>
    public bool Draw(UnitCard card, int count, Vector3 near, bool exactly = false)
    {
        if (!Select(card) || FindStroke(count, near) is not { } stroke)
            return false;

        // A stroke places one unit a frame, so the finger takes a few frames for each.
        var seconds = MathF.Max(0.08f, 2 * game.FrameSeconds) * count;
        var drawn = 0;
        void Count(MortalEntity unit) => drawn++;
        GameEvents.OnMortalEntityDrawnByPlayer += Count;
        try
        {
            game.Drag([game.InWorld(stroke.From), game.InWorld(stroke.To)], seconds, exactly ? () => drawn >= count : null);
        }
        finally
        {
            GameEvents.OnMortalEntityDrawnByPlayer -= Count;
        }

        return true;
    }

    /// <summary>The unit cards of the hand that a finger can reach now.</summary>
    internal List<UnitCard> Hand() => Services.UI.GetPart<HandCardsUI>().GetCards()
        .FindAll(card => card.GetEntityType() != MortalEntityType.None && game.CanTap(card));

    internal static bool IsRanged(UnitCard card) =>
        Configs.Get<SmartBotConfig>().BotUnitsSettings.GetBotUnitClass(card.GetEntityType()) == BotUnitClass.Range;

    internal static float Cost(UnitCard card) => card.EntityStats.EnergyCost;

    private static bool IsOwnGround(Vector3 place) =>
        FrontLine.Instance.TryGetGridPositionByPoint(place, out var x, out var y)
            && FrontLine.Instance.GetGridPoint(x, y).Type == ArmyType.Player;

    private void Deploy()
    {
        var towers = BattleSequence.Instance?.GetTowersByArmy(ArmyType.Player).FindAll(tower => tower.IsAlive()) ?? [];
        var intruder = Foes.MinBy(foe => foe.Position.Z);
        var besieged = intruder == null
            ? null
            : towers.Find(tower => Vector3.Distance(tower.Position, intruder.Position) < ThreatDistance);

        // With a tutorial running, or an attack under way that outnumbers the enemy, saving up gains nothing.
        var urgent = besieged != null || Services.Tutorial.HasActiveTutorial || Allies.Count > Foes.Count + 3;
        if (Energy < DrawEnergyManager.GetMaxEnergy(ArmyType.Player) * (urgent ? DefenceShare : AttackShare))
            return;

        var cards = Hand();
        if (besieged != null && cards.Find(card => besieged.CanBeMountedBy(card.GetEntityType(), out _)) is { } rider)
            Seat(rider, besieged);

        var line = Choose(cards.FindAll(card => !IsRanged(card)));
        var support = Choose(cards.FindAll(IsRanged));
        var goal = intruder?.Position ?? new Vector3(_dice.Range(-3f, 3), 0, FrontLine.Instance.GetFrontMaxZ() + 3);
        if (line != null)
            Spend(line, support == null ? Energy : Energy * _dice.Range(0.45f, 0.65f), goal - Vector3.Forward * 4);
        if (Choose(cards.FindAll(IsRanged)) is { } shooter)
            Spend(shooter, Energy, goal - Vector3.Forward * 7);
    }

    /// <summary>The affordable card that does best for its price against the enemy's army, with some whim.</summary>
    private UnitCard? Choose(List<UnitCard> cards)
    {
        var ratios = Configs.Get<SmartBotConfig>().UnitsRatioSettings;
        return cards.Where(card => Cost(card) <= Energy).MaxBy(card => _dice.Range(0.6f, 1.4f) * Foes
            .Select(foe => ratios.GetRatio(card.GetEntityType(), foe.GetMortalEntityType())
                * foe.EntityData.CurrentStats.EnergyCost / Cost(card))
            .DefaultIfEmpty(1)
            .Average());
    }

    private void Spend(UnitCard card, float budget, Vector3 near)
    {
        const int LongestRow = 7;
        var count = Math.Max((int)(budget / Cost(card)), 1);
        for (var row = 0; row * LongestRow < count && IsFighting && Energy >= Cost(card); row++)
            Draw(card, Math.Min(count - row * LongestRow, LongestRow), near - Vector3.Forward * UnitSpacing * row);
    }

    private void Seat(UnitCard card, Tower tower)
    {
        var middle = tower.Position + Vector3.Up * 1.5f;
        if (Cost(card) <= Energy && CanTouch(middle) && Select(card))
            game.TapAt(game.InWorld(middle));
    }

    private bool Select(UnitCard card)
    {
        var hand = Services.UI.GetPart<HandCardsUI>();
        if (hand.GetSelectedCard() != card && game.CanTap(card))
            game.TapAt(card.RectTransform.ScreenRect.Center);
        return hand.GetSelectedCard() == card;
    }

    private bool CanTouch(Vector3 place)
    {
        var pixel = game.InWorld(place);
        return Reach.Contains(pixel - Screen.Size / 2) && !Ui.IsOverUi(pixel);
    }

    /// <summary>The level stroke over own ground that best trades its length against its distance from the place.</summary>
    private (Vector3 From, Vector3 To)? FindStroke(int count, Vector3 near)
    {
        const int Rows = 40, Columns = 9;
        var wanted = (count - 1) * UnitSpacing + 0.9f;
        (Vector3, Vector3)? best = null;
        var bestMiss = float.MaxValue;
        for (var row = -Rows; row <= Rows / 4; row++)
        {
            var z = MathF.Round(near.Z) + row;
            for (var left = -Columns; left <= Columns && Math.Abs(row) < bestMiss; left++)
            {
                var length = -1;
                while (length < wanted && left + length < Columns && IsOwnGround(new Vector3(left + length + 1, 0, z)))
                    length++;

                var (from, to) = (new Vector3(left, 0, z), new Vector3(left + MathF.Min(length, wanted), 0, z));
                var miss = Math.Abs(row) + MathF.Abs((from.X + to.X) / 2 - near.X) / 3 + (wanted - (to.X - from.X));
                if (length >= 0 && miss < bestMiss && CanTouch(from) && CanTouch(to))
                    (best, bestMiss) = ((from, to), miss);
            }
        }

        return best;
    }

    /// <summary>Throws a ready spell at a crowd of the enemy's, or rage at one of its own; only spells that it may use.</summary>
    public bool TryCastSpell(Func<MortalEntityType, bool>? mayUse = null)
    {
        foreach (var card in game.FindAll<SpellCard>(card => SpellsManager.IsSpellReady(ArmyType.Player, card.SpellType)
            && (mayUse?.Invoke(card.SpellType) ?? true) && game.CanTap(card)))
        {
            var rage = card.SpellType == MortalEntityType.RageSpell;
            var radius = rage ? ThreatDistance : StatsManager.GetStats(card.SpellType, ArmyType.Player).AttackRadius;
            if (!ArmyUtils.TryFindUnitsCluster(rage ? ArmyType.Player : ArmyType.Enemy, radius, WorthwhileCrowd, out var crowd)
                || !CanTouch(crowd))
                continue;

            game.TapAt(card.RectTransform.ScreenRect.Center);
            if (!rage)
                game.Hold(game.InWorld(crowd), 0.2f);
            return true;
        }

        return false;
    }
}
