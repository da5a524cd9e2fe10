using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The two short popups that present an avatar, and a card for the deck.</summary>
internal static class UnlockNoticeLayouts
{
    /// <summary>The card keeps to the upper half of the screen, which the deck's sheet leaves free.</summary>
    private const float CardY = 330;

    public static AvatarUnlockPopupUI Avatar() => Layout(new AvatarUnlockPopupUI(), ui =>
    [
        Backdrop(),
        Rays(Ink.Gold.WithAlpha(0.8f), 1100).FadingIn(),
        Celebration.Glitter(640).At(0, -140),
        Group(0, 0, Group(0, 0, Widget(new AvatarItemUI(), ProfileLayouts.AvatarCell).As(out ui._avatar)).Scaled(2)).PoppingIn(),
        Celebration.Sparks(0.1f),
        Ribbon("PlayerAvatarUI/NewAvatar").At(0, 420).PoppingIn(),
    ]);

    // The timed show lets the caller name the unit before the deck comes up.
    public static CardsDeckOpenUI DeckCard() => Layout(new CardsDeckOpenUI { ShowAnimationTime = 0.3f }, ui =>
    [
        Backdrop(),
        Rays(Ink.Gold.WithAlpha(0.8f), 900).At(0, CardY).FadingIn(),
        Celebration.Glitter(700).At(0, CardY - 160),
        Group(0, 0, Widget(new UnitCard(), card => UnitCardLayout.Build(card, 2)).As(out ui._card)).At(0, CardY).PoppingIn(),
        Ribbon("UnitInfo/NewCard", Tone.Orange, 560).At(0, 700).PoppingIn(),
        IconButton(Icons.Close, Tone.Red).At(Spot.TopRight, -80, -240).As(out ui._close),
    ]);
}
