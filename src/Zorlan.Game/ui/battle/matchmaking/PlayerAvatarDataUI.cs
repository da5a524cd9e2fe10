namespace Zorlan.UI;

/// <summary>The player's own picture and name, which it keeps up to date, and before a battle the rating and the hand.</summary>
public sealed class PlayerAvatarDataUI : AvatarDataUI
{
    public void UpdateAvatar() => SetAvatar(AvatarsManager.GetCurrentUserAvatar());

    public override void UpdateBattleInfo()
    {
        base.UpdateBattleInfo();
        _cardsList?.ClearItems();
        SetRating(LeaderboardManager.GetUserScore());
        SetWinrateArrow(false);
        UpdateBattleHand();
    }

    public void UpdateBattleHand() => CreateCards(InventoryManager.GetPlayerHandUnits());

    public void UpdateWinrate() =>
        SetWinrateArrow(!ComplexityViewUI.GetOpponentStronger(out var diff) && diff > ComplexityViewUI.DIFFERENT_MODE_VALUE);

    protected override void OnCreated()
    {
        base.OnCreated();
        GameEvents.OnUserNameChanged += UpdateAvatar;
        GameEvents.OnUserAvatarChanged += UpdateAvatar;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateAvatar();
    }
}
