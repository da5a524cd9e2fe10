/*
 * Hands the asset catalog the builders of the battle's interface as screens, popups, parts and
 * items. A screen is registered together with the types of the parts it links, while the builders
 * of parts are registered on their own lines. Only methods and lambdas are passed, so no layout is
 * built here.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The screens from the opponent search to the result, and the parts that each of them links.</summary>
internal static class BattleLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPart(BattleStartLayout.Build);
        catalog.AddPopup(MatchMakingLayout.Build);
        catalog.AddPopup(DeckSelectLayout.Build);

        // The choice of cards comes last, because it fills the hand and may start the battle as soon as it is shown.
        catalog.AddScreen(PreGameLayout.Screen, typeof(HandCardsUI), typeof(CardsSelectUI));
        catalog.AddPart(PreGameLayout.CardPick);
        catalog.AddPopup(PowerupsLayout.Build);
        catalog.AddItem<PowerupCard>(PowerupsLayout.Card);

        // HandCardsUI is linked here and by the pre-game screen, so a change to that part touches
        // both.
        catalog.AddScreen(
            BattleScreenLayout.Build, typeof(BattleUI), typeof(BattleSpeedUI), typeof(DrawUI), typeof(HandCardsUI),
            typeof(SpellsUI), typeof(LevelTimerUI), typeof(DefenseLevelUI), typeof(WalletCoinsUI), typeof(WalletBricksUI),
            typeof(InGameDebugUI), typeof(PerformanceUI));
        catalog.AddScreen(BattleScreenLayout.Overtime, typeof(BattleUI), typeof(BattleSpeedUI));
        // The builder's return type, DefenseLevelUI, is what matches this part to the battle
        // screen's list above.
        catalog.AddPart(BattleScreenLayout.DefenseTimer);
        catalog.AddPopup(BattleScreenLayout.JourneyRoadmap);
        // An item's builder is given the component and fills its fields, where a part's builder
        // creates its own.
        catalog.AddItem<PreludeSeasonMissionIndicatorUI>(BattleScreenLayout.StepDot);
        catalog.AddPart(HandLayout.Cards);
        catalog.AddPart(HandLayout.Energy);
        catalog.AddPart(SpellsLayout.Build);
        catalog.AddPopup(SpellsLayout.Offer);
        catalog.AddPart(TimerLayout.Clock);
        catalog.AddPopup(TimerLayout.Countdown);
        FieldMarkLayouts.Register(catalog);

        // This screen has no objects of its own: its layout is an empty list, and what it shows
        // comes from the two linked parts.
        catalog.AddScreen(() => Layout(new CastleLootingUI(), _ => []), typeof(CastleLootingBarUI), typeof(WalletCoinsUI));
        catalog.AddPart(LootingLayout.Build);
        catalog.AddItem<LootingRewardsItem>(LootingLayout.Marker);
        catalog.AddItem<LootingRewardsReceiveItem>(LootingLayout.Received);

        catalog.AddScreen(FinishLayout.Victory, typeof(FinishUI));
        catalog.AddScreen(FinishLayout.Defeat, typeof(FinishUI));
        catalog.AddPart(FinishLayout.Build);
        catalog.AddItem<RewardsItem>(RewardItemLayouts.Plain);
        catalog.AddItem<RewardsItemWide>(RewardItemLayouts.Wide);
    }
}
