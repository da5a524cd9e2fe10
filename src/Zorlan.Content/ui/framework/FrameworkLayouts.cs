/*
 * Registers the interface's shared pieces in the asset catalogue: two configurations, the splash
 * screen, popups, currency bars, flying icons and a few pooled items. Most are passed as builder
 * methods kept in other classes, so this is the place to add a new shared panel. Config gathers
 * the pictures and colours that the interface looks up by card or reward type.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The interface's configuration, and the panels and pooled items that every area of the game shares.</summary>
public static class FrameworkLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(Config);
        catalog.Add(PreviewStage.Config);
        catalog.AddScreen(SplashLayout.Build);
        catalog.AddPopup(TipsLayout.Build);
        catalog.AddPopup(NoticeLayouts.Info);
        catalog.AddPopup(NoticeLayouts.Loading);
        catalog.AddPopup(NoticeLayouts.Update);
        catalog.AddPopup(NoticeLayouts.Storage);
        CurrencyBarLayouts.Register(catalog);
        FlyingIconLayouts.Register(catalog);
        // The lambda is needed: Build has an optional scale and a params array, so the method
        // itself does not convert to a one-argument delegate. Pooled cards therefore get scale 1
        // and no extras.
        catalog.AddItem<UnitCard>(card => UnitCardLayout.Build(card));
        catalog.AddItem<ListHeader>(header => Heading(Value(TextSize.Large, 560).As(out header._headerText)));
        catalog.AddItem<SkipitParticle>(spent =>
            Group(0, 0, Value(TextSize.Huge).Tinted(Ink.Bad).At(0, 70).As(out spent._minusText)));
    }

    /// <summary>
    /// WithPanels runs after the initializer, and what it returns is the configuration that gets
    /// registered. A reward type missing from RewardsData has no icon here; packs and chests are
    /// shown by the picture at index 0.
    /// </summary>
    private static UIConfig Config() => new UIConfig
    {
        CardsData = CardPictures.All(),
        CardsColorData = new UIConfig.CardColor
        {
            NormalColor = Color.White,
            SelectedColor = Ink.Gold,
            EnemyColor = Tone.Red.Main,
            InactiveColor = Tone.Grey.Main,
        },
        RewardsData =
        [
            new(RewardType.Coins, Icons.Coin),
            new(RewardType.CoinsSmallPack, Icons.CoinPile),
            new(RewardType.CoinsBigPack, Icons.CoinSack),
            new(RewardType.Bricks, Icons.Brick),
            new(RewardType.Skipit, Icons.Skipit),
            new(RewardType.Shield, Icons.Shield),
            new(RewardType.RaidPoint, Icons.RaidPoint),
            new(RewardType.Cards, Icons.Cards),
            new(RewardType.CardsPack, Icons.Pack(0)),
            new(RewardType.Chest, Icons.Chest(0)),
            new(RewardType.SomeBooster, Icons.Booster),
            new(RewardType.BoosterMeteor, Icons.Fireball),
            new(RewardType.BoosterArrows, Icons.ArrowsHail),
            new(RewardType.BoosterRage, Icons.Rage),
        ],
        CardUnlockTutorialTipsIcon = Icons.Cards,
        NoEnergyTutorialTipsIcon = Icons.Energy,
    }.WithPanels();
}
