namespace Zorlan.Tutorial;

/// <summary>Grants a new spell and stops the battle until it is used. It counts as done even when it is cut short.</summary>
public abstract class SpellTutorial : BattleTutorial
{
    private const int GrantedUses = 3;
    private const float BrakingSeconds = 2;

    private bool _hasStoppedTime;

    public abstract MortalEntityType Spell { get; }

    protected static SpellsUI _spellsUI => UI.GetPart<SpellsUI>();
    protected static bool IsSpellSelected => _spellsUI.GetSelectedCard() != null;
    protected static List<Character> Enemies => ArmyType.Enemy.GetArmyController().AllCharacters;

    protected abstract SpellCard Card { get; }

    /// <summary>The share of the usual reload that the first use has to wait.</summary>
    protected virtual float ReloadMultiplier => 0.1f;

    /// <summary>How many enemies make the spell worth showing.</summary>
    protected virtual int EnemiesNeeded => 6;

    public sealed override IEnumerator<Wait> StartTutorial()
    {
        _hasStoppedTime = false;
        InventoryManager.AddSpellUses(Spell, GrantedUses);
        _spellsUI.ShowCards();
        ClearExtraComponents();
        yield return Wait.Frame;

        SpellsManager.ResetSpellTime(ArmyType.Player, Spell, ReloadMultiplier);
        yield return Wait.For(WhileBattleLasts(Lesson()));

        Hide(Tips);
        if (_hasStoppedTime)
            TimeScaleManager.TweenTimeScale(1, HasBattleEnded ? 0 : BrakingSeconds);
    }

    public override void TutorialFinished()
    {
        SaveCompleted();
        ClearExtraComponents();
        handCards.SetClickable(true);
        Hide(Hole, Finger);
    }

    protected abstract IEnumerator<Wait> Lesson();

    protected Wait UntilWorthCasting() => UntilOrEnd(() =>
        SpellsManager.IsSpellReady(ArmyType.Player, Spell) && (Enemies.Count >= EnemiesNeeded || IsSpellSelected));

    /// <summary>Brings the game to a standstill around the spell's card, until a spell is selected.</summary>
    protected Wait AskForCard()
    {
        AskForTap(Card, CardHole, LiftedOrder);
        TimeScaleManager.TweenTimeScale(0, BrakingSeconds);
        _hasStoppedTime = true;
        return UntilOrEnd(() => IsSpellSelected);
    }
}
