namespace Zorlan.UI;

/// <summary>Marks the victim of a critical shot.</summary>
public class OneShotCloud : BattleCloud
{
    protected override void OnFrame() => UpdateTrackPosition();
}
