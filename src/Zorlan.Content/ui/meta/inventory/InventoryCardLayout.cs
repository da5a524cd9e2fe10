using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>A card of the collection: the unit's face, and under it a bar, a price or the condition that unlocks it.</summary>
internal static class InventoryCardLayout
{
    public const float Width = 276;
    public const float Height = 424;

    private const float FaceScale = 1.4f;
    private const float FaceY = 48;

    public static InventoryCard Template() => Widget(new InventoryCard(), Build).Require<InventoryCard>();

    public static SceneObject Build(InventoryCard card)
    {
        var deckMark = Dot(Tone.Yellow, 72, Icon(Icons.Swords, 50)).At(Spot.TopLeft, 20, -28).Hidden();
        var skillMark = Dot(Tone.Red, 64, Icon(Icons.Sparkle, 44)).Pulsing(0.14f).At(Spot.TopLeft, 20, -104)
            .With(new NotificationTracker()).Hidden();
        var root = Face(card, FaceScale, deckMark.As(out card._dockBadge), skillMark.As(out card._newSkillNotifi));

        // A card keeps its button at the centre of the button's parent, so it is the parent that is raised.
        return root.Sized(Width, Height)
            .With(Group(0, 0, card._button.SceneObject).At(0, FaceY), Controls(card, 250, 96).At(0, -162));
    }

    /// <summary>The unit's picture with the badge of received cards, and the point that the paid coins fly to.</summary>
    public static SceneObject Face(InventoryCard card, float scale, params SceneObject[] marks) =>
        UnitCardLayout.Build(card, scale,
        [
            Group(0, 0).Named("CoinTarget").As(out card._coinsFlyTarget),
            Panel(Surfaces.Candy(Tone.Green), 132, 66, Value(46, 112).As(out card._addedCountText))
                .PoppingIn(0.2f).At(Spot.TopRight, -48, -16).Hidden().As(out card._addedCountContainer),
            .. marks,
        ]);

    /// <summary>One place for the three states of a card, of which the game shows one.</summary>
    public static SceneObject Controls(InventoryCard card, float width, float height)
    {
        (card._reachCastleId, card._reachLevelId) = ("InventoryUI/ReachCastleText", "InventoryUI/ReachLevelText");
        return Group(width, height, Progress(card, width, height), Purchase(card, width, height),
            Panel(Surfaces.Well with { Radius = height * 0.24f }, width, height * 0.72f,
                    Value(height * 0.35f).Tinted(Ink.Soft).Filling(12, 0, 12, 0).As(out card._restrictionText))
                .At(0, height * 0.1f).Hidden().As(out card._lockedInventoryContainer));
    }

    private static SceneObject Progress(InventoryCard card, float width, float height)
    {
        var thickness = height * 0.6f;
        (card._progressSpriteDefault, card._progressSpriteFull) = (Chrome.BarFill(Tone.Blue), Chrome.BarFill(Tone.Green));
        return SlidingBar(Tone.Blue, width - 24, thickness, out card._progressImage,
                Value(thickness * 0.6f).Filling(thickness * 0.75f, 0, 14, 2).As(out card._cardsProgressText),
                Icon(Icons.Cards, thickness * 1.25f).At(Spot.Left, thickness * 0.12f, 2),
                Icon(Icons.ArrowUp, thickness * 1.15f).At(Spot.Right, -4, thickness * 0.5f).Bobbing(6, 0.8f).Hidden()
                    .As(out card._upgradeNotificationContainer))
            .At(10, height * 0.12f).Hidden().As(out card._cardsProgress).As(out card._progressContainer);
    }

    private static SceneObject Purchase(InventoryCard card, float width, float height)
    {
        var coins = PriceButton(Icons.Coin, width, height).Shining().As(out Label price);
        var lowered = Value(height * 0.36f, width - height * 1.35f).As(out Label loweredPrice);
        var advert = AdvertButton(AdsService.AdsPlace.CardUpgrade, Amount(Icons.Coin, lowered), width, height);
        var saved = Value(height * 0.38f, width / 2).RightAligned().Tinted(Ink.Good).At(Spot.TopRight, -width / 4, 2)
            .As(out Label discount);
        (card._upgradeCostTexts, card._upgradeDiscountTexts) = ([price, loweredPrice], [discount]);
        var arrow = Icon(Icons.ArrowUp, height * 0.6f).At(Spot.Left, height * 0.14f, height * 0.12f).Bobbing(5, 0.9f);

        // After a discount both buttons may be on for a moment; the one that pays lies on top.
        return Layer(advert.As(out card._inactiveBuyButton), coins.With(arrow).As(out card._activeBuyButton), saved)
            .Hidden().As(out card._upgradeButtonContainer);
    }
}
