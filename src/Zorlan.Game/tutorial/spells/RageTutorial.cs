namespace Zorlan.Tutorial;

/// <summary>Has the player draw an army, and then enrage it.</summary>
public sealed class RageTutorial : SpellTutorial
{
    private const float InvitationDelay = 0.5f;

    /// <summary>With less energy than this left, the player has an army on the field.</summary>
    private const float SpentEnergyMark = 60;

    public override MortalEntityType Spell => MortalEntityType.RageSpell;

    protected override SpellCard Card => _spellsUI.GetRageCard()!;

    protected override IEnumerator<Wait> Lesson()
    {
        yield return Wait.Seconds(InvitationDelay);

        ShowFinger(At(0, 100)).PlayDrawAnimation();
        SetUnclicableAndUnderlayer(Card.SceneObject);
        yield return UntilWorthCasting();
        yield return UntilOrEnd(() => DrawEnergyManager.GetCurrentEnergy(ArmyType.Player) < SpentEnergyMark);

        var selection = AskForCard();
        ShowTip("Tutorials/Rage/Tip1", At(0, 250));
        yield return selection;
    }
}
