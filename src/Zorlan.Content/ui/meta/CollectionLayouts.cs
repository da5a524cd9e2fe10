/*
 * Hands the catalogue the builder methods of the card screens, popups and list items, under one
 * call to Register. The layouts themselves are written in the classes named here.
 */
namespace Zorlan.Content;

/// <summary>The screens and popups in which cards are won, collected and upgraded.</summary>
internal static class CollectionLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        // The types after the builder name the separate parts that go with the screen: the menu
        // buttons and four wallets.
        catalog.AddScreen(InventoryLayout.Build, typeof(MenuButtonsPanelUI),
            typeof(WalletCoinsUI), typeof(WalletBricksUI), typeof(WalletSkipitsUI), typeof(WalletStarsUI));
        catalog.AddItem<InventoryCard>(InventoryCardLayout.Build);
        catalog.AddPopup(UnitPreviewLayout.Build, typeof(WalletCoinsUI));
        catalog.AddItem<EvolutionItem>(UnitPages.EvolutionStep);
        catalog.AddItem<SkillItem>(UnitPreviewLayout.Skill);
        catalog.AddPopup(RarityUpLayout.Build);
        catalog.AddPopup(NewUnitLayout.Build);
        catalog.AddPopup(UnlockNoticeLayouts.Avatar);
        catalog.AddPopup(UnlockNoticeLayouts.DeckCard);
        catalog.AddPopup(PackOpeningLayout.Build);
        catalog.AddPopup(RewardScreenLayout.Build);
    }
}
