namespace Zorlan.UI;

/// <summary>The player's medal. While it is shown it changes only once a new league has been celebrated.</summary>
public sealed class CurrentLeagueMedal : BaseUI
{
    internal Image? _medalImage;

    public Image MedalImage => _medalImage ??= Require<Image>();

    public void Refresh() => MedalImage.Sprite = LeaderboardManager.GetUserLeague().Icon;

    protected override void OnCreated()
    {
        base.OnCreated();
        Subscribe();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Refresh();
    }

    protected override void Subscribe() => GameEvents.OnLeagueChangedWithAnimation += Refresh;

    protected override void Unsubscribe() => GameEvents.OnLeagueChangedWithAnimation -= Refresh;
}
