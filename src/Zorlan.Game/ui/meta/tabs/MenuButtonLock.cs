/*
 * Asks the subclass's IsAvailable on each enable and applies that one answer to the button and
 * both icons, so that just one icon shows. Nothing polls the condition, so a change made while the
 * bar stays up waits for the next enable. The subclasses at the end supply the conditions from
 * configs and, for the season, the player's level.
 */
namespace Zorlan.UI;

/// <summary>Keeps the tab on its object shut until a condition holds. It looks again whenever the bar is shown.</summary>
public abstract class MenuButtonLock : BaseUI
{
    internal SceneObject _unlockIcon = null!;
    internal SceneObject _lockIcon = null!;

    private MenuPanelButton _button = null!;

    public abstract bool IsAvailable();

    protected override void OnCreated()
    {
        base.OnCreated();
        _button = Require<MenuPanelButton>();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        bool isAvailable = IsAvailable();
        _button.SetAvailable(isAvailable);
        _unlockIcon.SetActive(isAvailable);
        _lockIcon.SetActive(!isAvailable);
    }
}

public sealed class LeaderboardMenuButtonLock : MenuButtonLock
{
    public override bool IsAvailable() => Configs.Get<LeaderboardConfig>().IsLeaderboardAvailable();
}

public sealed class ShopMenuButtonLock : MenuButtonLock
{
    public override bool IsAvailable() => Configs.Get<PurchasesConfig>().ShopEnabled;
}

public sealed class PreludeSeasonButtonMenuLock : MenuButtonLock
{
    /// <summary>
    /// Static so that MenuPanelButton can apply the same rule to its badge. Reaching the configured
    /// level is enough.
    /// </summary>
    public static bool IsSeasonOpen() => Services.Game.Level >= Configs.Get<PreludeSeasonConfig>().ShowSeasonOnLevel;

    public override bool IsAvailable() => IsSeasonOpen();
}
