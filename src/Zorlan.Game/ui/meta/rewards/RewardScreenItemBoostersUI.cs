/*
 * Credits a claimed booster as uses of the matching spell. The icon is set from the reward type,
 * because one item can stand for different boosters.
 */
namespace Zorlan.UI;

/// <summary>A booster on the reward screen: it pays uses of its spell.</summary>
public sealed class RewardScreenItemBoostersUI : RewardScreenItemUI
{
    public override void Init(RewardData rewardsData, Action? onClaimed, bool autoClaim)
    {
        base.Init(rewardsData, onClaimed, autoClaim);
        _icon.Sprite = UIHelper.GetRewardImage(rewardsData.RewardType).Normal();
    }

    protected override void Claim(int count, Action? onCompleted)
    {
        if (SpellOf(_rewardsData.RewardType) is { } spell)
            InventoryManager.AddSpellUses(spell, count);
        else
            Debug.LogError("Booster type {0} not supported".Format(_rewardsData.RewardType));
        // The uses are added at once and the callback follows after a beat. It also runs for an
        // unsupported type, so the screen still gets its next button.
        this.TweenDelay(Beat).OnComplete(onCompleted);
    }

    private static MortalEntityType? SpellOf(RewardType booster) => booster switch
    {
        RewardType.BoosterRage => MortalEntityType.RageSpell,
        RewardType.BoosterArrows => MortalEntityType.ArrowsHeilSpell,
        RewardType.BoosterMeteor => MortalEntityType.FireballConsumSpell,
        _ => null,
    };
}
