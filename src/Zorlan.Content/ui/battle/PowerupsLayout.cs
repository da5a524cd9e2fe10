/*
 * Builds the powerup choice and the cards in its list. Build lays out the screen with the opponent
 * and an effects layer; Card fills a PowerupCard it is given and makes the advert button that the
 * whole card responds to. Pictures and names start empty and are set through the linked fields.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The choice of a powerup, under the opponent that it will be used against.</summary>
internal static class PowerupsLayout
{
    /// <summary>
    /// Two columns with a gap of 30 make the list 790 wide; two rows of 430 make it 890 high.
    /// </summary>
    private const float CardWidth = 380;
    private const float CardHeight = 430;

    public static PowerupsSelectUI Build() => Layout(new PowerupsSelectUI { ShowAnimationTime = 0.3f }, ui =>
    {
        string[] titles = ["PowerupsSelectUI/Title1", "PowerupsSelectUI/Title2", "PowerupsSelectUI/Title3"];
        // The three ribbons lie on top of one another in one group, and the same array is linked.
        ui._titleHeaders = Array.ConvertAll(titles, key => Ribbon(key, Tone.Violet, 840));
        // Idle holds the portrait upright. After RunTrigger it rocks by 4 degrees, and the graph
        // has no way back to Idle.
        var taunt = new StateGraph("Opponent")
            .State("Idle", Clip.Loop("Idle", 1).On("Portrait").TurnZ(0, 0))
            .State("Run", Clip.Loop("Run", 1.6f).On("Portrait").TurnZ(Keys.Wave(4)))
            .Go("Idle", "Run", When.Trigger(PowerupsSelectUI.RunTrigger));
        // Order matters, as later children lie on top: the tap area comes before the cards, so it
        // catches only taps beside them, and the effects layer comes last. The opponent stays
        // outside _screenContainer.
        return
        [
            Layer(
                Backdrop(),
                TapArea().OnClick(() => ui.OnClickOutside()),
                Rays(Tone.Violet.Light.WithAlpha(0.45f), 1300).At(0, -250),
                Group(0, 0, ui._titleHeaders).At(0, 285).PoppingIn(),
                FixedList(new PowerupsList(), Grid(2, CardWidth, CardHeight, 30)).Sized(2 * CardWidth + 30, 2 * CardHeight + 30)
                    .At(0, -250).As(out ui._powerupsList),
                Text("PowerupsSelectUI/NoThanks", 44, SafeWidth).Tinted(Ink.Soft).At(0, -810).FadingIn(ui._allowCloseAfterS)
                    .As(out ui._noThanksText)).As(out ui._screenContainer),
            AvatarWidgets.WithArmy(new OpponentAvatarDataUI(), Tone.Red, -240).At(0, 790).As(out ui._opponentAvatar)
                .With(new Animator { Graph = taunt, RealTime = true }).As(out ui._opponentAnimation)
                .As(out ui._opponentAvatarContainer),
            Layer().As(out ui._effectsContainer),
        ];
    });

    public static SceneObject Card(PowerupCard card)
    {
        // Made before the price row, which writes the advert mark into its _adsButtonState, and
        // attached at the end. The pop plays on the tile, so the tappable group keeps its full
        // size.
        var button = card._button = new ZAdsButton { _adPlace = AdsService.AdsPlace.GetPowerup };
        var price = Row(12,
            AdvertMark(64).As(out button._adsButtonState).As(out card._rewardContainer),
            Text("PowerupsSelectUI/Take", 46, 220).Snug());
        return Group(CardWidth, CardHeight, Tile(Tone.Blue, CardWidth, CardHeight,
            Well(CardWidth - 40, 230, Rays(Ink.Gold, 300), Icon(null, 190).Bobbing(6).As(out card._mainImage))
                .Clipping(24).Against(Spot.Top, 0, 20),
            Dot(Tone.Navy, 84, Icon(null, 58).As(out card._typeImage)).At(Spot.TopLeft, 30, -30),
            Value(TextSize.Body, CardWidth - 40).At(0, -66).As(out card._nameTextMesh),
            Panel(Surfaces.Candy(Tone.Violet) with { Radius = 26 }, CardWidth - 40, 88, price).Against(Spot.Bottom, 0, 26))
            .PoppingIn()).Tappable(button);
    }
}
