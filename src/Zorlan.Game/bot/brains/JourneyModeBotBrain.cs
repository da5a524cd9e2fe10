/*
 * Draws the waves handed to Prespawn without using energy, then stays idle, as its battle sequence
 * ends after one frame and its spell count is 0.
 */
namespace Zorlan.Battle;

/// <summary>Places a journey level's guards and does nothing else.</summary>
public class JourneyModeBotBrain : BotBrain
{
    /// <summary>
    /// Goes through Drawer, so InitDrawer has to run first.
    /// </summary>
    public void Prespawn(WaveSettings[] waves)
    {
        foreach (var wave in waves)
            Drawer.TryDrawWave(wave, useEnergy: false);
    }

    public override bool HasEnergy() => true;

    public override float GetSpellDelay() => float.MaxValue;

    public override int GetMaxSpellUseCount(MortalEntityType spellType) => 0;

    public override Vector3 GetSpellSpreading() => Vector3.Zero;

    protected override void InitDrawer() => Drawer.Init(ArmyType, new JourneyDrawPositions());

    protected override IEnumerator<Wait> BattleSequenceCoroutine()
    {
        yield return Wait.Frame;
    }
}
