/*
 * Chooses a picture by the target's kind and side, then follows the owner each frame.
 */
namespace Zorlan.UI;

/// <summary>Shows over a unit which kind it has just turned on.</summary>
public class TargetCloud : BattleCloud
{
    internal Image targetImage = null!;

    public void Init(MortalEntity owner, MortalEntity target)
    {
        var card = Configs.Get<UIConfig>().GetCardData(target.GetMortalEntityType());
        // A target without an army controller does not compare equal to Player, so it gets the
        // enemy picture.
        targetImage.Sprite = target.GetArmyController()?.ArmyType == ArmyType.Player
            ? card.PlayerTargetSprite
            : card.EnemyTargetSprite;
        // A kind with no picture never reaches the base Init, and the cloud goes straight back to
        // its pool.
        if (targetImage.Sprite == null)
            ReturnToPool();
        else
            Init(owner);
    }

    protected override void OnFrame() => UpdateTrackPosition();
}
