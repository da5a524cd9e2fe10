namespace Zorlan.Tutorial;

/// <summary>A tutorial that runs in a battle.</summary>
public abstract class BattleTutorial : TutorialBase
{
    protected static HandCardsUI handCards => UI.GetPart<HandCardsUI>();
    protected static DrawUI drawUI => UI.GetPart<DrawUI>();
    protected static int ArmySize => ArmyType.Player.GetArmyController().AllCharacters.Count;
    protected static bool IsCardSelected => handCards.GetSelectedCard() != null;

    protected static bool CanAffordSelected => handCards.GetSelectedCard() is { } card
        && DrawEnergyManager.GetCurrentEnergy(ArmyType.Player)
            >= StatsManager.GetStats(card.GetEntityType(), ArmyType.Player).EnergyCost;

    protected static bool HasBattleEnded => Services.Game.IsBattleOver || Services.Game.IsGameOver;

    /// <summary>Also ends with the battle, or a darkened or frozen screen would keep the result away for good.</summary>
    protected static Wait UntilOrEnd(Func<bool> condition) => Wait.Until(() => HasBattleEnded || condition());

    /// <summary>Takes the steps of a lesson, and drops the rest of them when the battle has ended.</summary>
    protected static IEnumerator<Wait> WhileBattleLasts(IEnumerator<Wait> lesson)
    {
        while (!HasBattleEnded && lesson.MoveNext())
            yield return lesson.Current;
    }
}
