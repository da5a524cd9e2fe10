/*
 * Fills in the avatar offer through its own controls, then checks that the storage holds the same
 * name and avatar.
 */
namespace Zorlan.Playtest;

/// <summary>Accepts the invitation to pick an avatar and a name.</summary>
public sealed class SetUpProfile : ICampaignStep
{
    private const string PlayerName = "Dame Tapwell";

    public Urgency Urgency => Urgency.Answer;

    public bool TryTake(Campaign campaign)
    {
        var (game, offer) = (campaign.Game, Services.UI.GetPopup<PlayerAvatarOfferUI>());
        // The close button must take a tap both now and a second later, so a popup that is still
        // changing is left for another turn.
        if (!offer.IsShowed() || !game.CanTap(offer._closeButton) || !game.Seconds(1).CanTap(offer._closeButton))
            return false;

        var cell = offer.AvatarsList.GetItems().Last(game.CanTap);
        var avatar = cell.Avatar;
        game.Tap(cell).Tap(offer._userNameInput);
        // The field is emptied first, because typed text would otherwise join the old name and the
        // saved one would not match.
        while (offer._userNameInput.Text.Length > 0)
            game.PressKey(Key.Backspace);
        game.Type(PlayerName).Tap(offer._closeButton);

        var save = Storages.Get<AvatarsStorage>().Data;
        campaign.Confirm("profile", (PlayerName, avatar.GetAvatarID()), (save.UserName, save.UserAvatarName));
        return true;
    }
}
