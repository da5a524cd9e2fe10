/*
 * Builds the popup that tells what one chest holds and offers ways to open it. Build hands a fresh
 * ChestDetailsUI to the layout callback, and each piece made there is stored by As in the field
 * that the game later drives. Offers must run before the window is put together, because its two
 * groups are spread into the same area as the start and open buttons. It also fills the arrays
 * that tie the duplicate prices and times together.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The popup of one chest. Its groups of buttons share one place, and the game shows one of them.</summary>
internal static class ChestDetailsLayout
{
    /// <summary>
    /// Two halves and the gap of the row in Offers fill the 780 of the choice group: 376 + 28 +
    /// 376. A change to one of them needs the others adjusted.
    /// </summary>
    private const float HalfWidth = 376;
    private const float ChoiceHeight = 170;

    public static ChestDetailsUI Build() => Layout(new ChestDetailsUI(), ui =>
    {
        // The place of a tone here is the index of its halo in the array, so a new or moved tone
        // shifts the ones after it.
        ui._glowSprites = [.. new[] { Tone.Grey, Tone.Green, Tone.Teal, Tone.Pink, Tone.Yellow }.Select(Chrome.Halo)];
        var offers = Offers(ui);
        return
        [
            Backdrop(),
            Window(Ribbon(Value(TextSize.Title).As(out ui._packName), Tone.Navy),
                Group(780, 440,
                    Icon(null, 600).At(0, 30).Spinning(18).As(out ui._packGlowImage),
                    Icon(null, 380).At(0, 40).Bobbing(8).As(out ui._packImage),
                    Pill(Icons.Clock, 340, 80).At(Spot.Bottom, 0, 30).As(out ui._timerText)),
                Column(4,
                    Row(12,
                        Value(TextSize.Body, 400).Snug().Tinted(Ink.Soft).As(out ui._packText),
                        Text("ChestDetailsUI/Contains", TextSize.Body, 300).Snug().Tinted(Ink.Soft)),
                    FixedList(new ChestRewardsList(), Grid(2, RewardItemLayouts.Width, RewardItemLayouts.Height, 0).Sized(740, 0))
                        .As(out ui._chestRewardsList)).Padded(20, 14).On(Surfaces.Well),
                Amount(Icons.Exclamation, Text("ChestDetailsUI/AnotherInProgress", TextSize.Body, 680).Tinted(Ink.Gold))
                    .As(out ui._anotherInProgressContainer),
                Group(780, ChoiceHeight,
                [
                    TextButton("ChestDetailsUI/Start", Tone.Green, 480, 150).Shining().As(out ui._startButton),
                    TextButton("ChestDetailsUI/Open", Tone.Green, 480, 150).Shining().As(out ui._openButton),
                    .. offers,
                ]),
                CloseButton().As(out ui._closeButton)),
        ];
    });

    /// <summary>
    /// Returns two alternatives for one place: the wide button alone, or the narrow one beside the
    /// ways to cut the time. The button exists twice because its width differs, 480 against 376.
    /// </summary>
    private static SceneObject[] Offers(ChestDetailsUI ui)
    {
        var alone = Layer(OpenNowButton(480, out var aloneButton, out var alonePrice)).As(out ui._openNowButtonContainer);
        var beside = OpenNowButton(HalfWidth, out var besideButton, out var besidePrice);
        var cuts = Group(HalfWidth, ChoiceHeight,
            AdvertButton(AdsService.AdsPlace.ChestSpeedUp, CutLabel(out var advertCut), HalfWidth, ChoiceHeight)
                .As(out ui._adsButton),
            TokenButton(Tone.Teal, out var tokenCut).As(out ui._oneSkipitButton),
            TokenButton(Tone.Grey, out var lackingCut).As(out ui._skipitDisabledButton),
            Pill(Icons.Advert, 190, 54).At(Spot.Top, 0, 4).As(out ui._adsCounterText));

        // The out variables have their values by now, since the calls above have run. Index 0 is
        // the lone button and index 1 the one in the row, in this array and in the prices alike,
        // so keep both in the same order.
        ui._openNowButtons = [aloneButton, besideButton];
        ui._openNowCostTexts = [alonePrice, besidePrice];
        // The three cuts overlap in one group, and each has a label of its own, so a new time has
        // to be written to all three.
        ui._reduceTimeTexts = [advertCut, tokenCut, lackingCut];
        return [alone, Row(28, beside, cuts).As(out ui._adsButtonContainer)];
    }

    /// <summary>
    /// The label is 40 narrower than the button, 440 in the wide one and 336 in the narrow one, so
    /// both widths share this method.
    /// </summary>
    private static SceneObject OpenNowButton(float width, out ZButton button, out Label price) =>
        ThickButton(Tone.Yellow, width, ChoiceHeight,
            Text("OtherUI/OpenNow", TextSize.Body, width - 40).At(0, 36),
            Amount(Icons.Skipit, Value(TextSize.Large, 140).As(out price)).At(0, -26)).As(out button);

    private static SceneObject TokenButton(Tone tone, out Label cut) =>
        ThickButton(tone, HalfWidth, ChoiceHeight, Row(12, Icon(Icons.Skipit, 100), CutLabel(out cut)));

    private static SceneObject CutLabel(out Label cut) => Value(48, 210).Snug().As(out cut);
}
