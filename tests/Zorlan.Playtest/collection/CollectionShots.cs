/*
 * Photographs the card screens into contact sheets, one sheet for each stage and screen width.
 * Take runs every stage in a playthrough of its own from the same save, so no stage sees what
 * another bought. The stage methods drive the game and call shoot with a label whenever a picture
 * is due; they know nothing of the sheet behind it. The pauses between the steps decide which
 * moment of an animation is caught, so changing one changes the picture.
 */
using static Zorlan.Playtest.CollectionSaves;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Playtest;

/// <summary>The collection, the unit preview and the reward popups, on the narrowest and the widest screen.</summary>
public sealed class CollectionShots : IShotSet
{
    public string Name => "menu";

    public void Take()
    {
        foreach (var (width, suffix) in new[] { (Screen.MinWidth, "narrow"), (Screen.MaxWidth, "wide") })
        {
            Stage("inventory", Inventory);
            Stage("preview", Preview);
            Stage("unlocks", Unlocks);
            Stage("rewards", Rewards);

            void Stage(string name, Action<GameDriver, Action<string>> play)
            {
                // Gives names such as cards-inventory-narrow, which are also what Shots.Wants is
                // asked about.
                var sheetName = $"cards-{name}-{suffix}";
                // Asked before the playthrough starts, so an unwanted sheet costs no run.
                if (!Shots.Wants(sheetName))
                    return;
                // The Knight must be one upgrade short of a new rarity, because two stages buy
                // that upgrade and then wait for the rarity popup.
                Collector(9000, Unit(Kind.Knight, 3, 500), Unit(Kind.Archer, 24, 98765), Unit(Kind.Mammoth, 8, 5))
                    .WithScreenWidth(width).Run(game =>
                    {
                        // Pictures are scaled to two fifths, so a width of 1000 becomes 400.
                        // Multiplying first matters, as 2 / 5 alone is 0 in whole numbers.
                        var sheet = new ContactSheet(4, width * 2 / 5, (int)Screen.Height * 2 / 5);
                        play(game.Seconds(0.5f), label => sheet.AddScreen(label));
                        sheet.Save(sheetName);
                    });
            }
        }
    }

    private static void Inventory(GameDriver game, Action<string> shoot)
    {
        game.OpenInventory();
        shoot("top");
        // The short pause ends while the payment is still running, before the rarity popup is
        // waited for.
        game.TapText("InventoryUI/AverageLevel").Tap(game.CardOf(Kind.Knight).GetActiveBuyButton()).Seconds(0.7f);
        shoot("paying");
        game.WaitFor<UnitRareUpPopup>();
        game.Seconds(1.2f);
        shoot("rarity up");
        // The popup closes without a tap, and the list is scrolled only once it has gone.
        game.WaitUntil(() => !game.Shows<UnitRareUpPopup>()).ScrollTo(game.CardOf(Kind.Archer));
        game.Tap(game.CardOf(Kind.Archer).GetInChildren<ZAdsButton>()!).Seconds(1.5f);
        shoot("discount");
        game.ScrollTo(game.CardOf(Kind.Jellyfish));
        shoot("locked");
    }

    private static void Preview(GameDriver game, Action<string> shoot)
    {
        game.OpenInventory();
        var preview = game.OpenPreview(Kind.Knight);
        game.Seconds(1);
        shoot("stats");
        // The Knight is back at its saved level here, so the same upgrade brings the rarity popup
        // again, this time from the preview.
        game.Tap(preview.Card.GetActiveBuyButton()).WaitFor<UnitRareUpPopup>();
        game.WaitUntil(() => !game.Shows<UnitRareUpPopup>()).Seconds(1.4f);
        shoot("evolving");
        game.Seconds(1.4f);
        shoot("new skill");
        Services.UI.HidePopup<TipsUI>();
        (Kind, int)[] views = [(Kind.Archer, 1), (Kind.Mammoth, 0), (Kind.Catapult, 3), (Kind.Wasp, 0), (Kind.KnightHero, 2)];
        // One open preview is reused for all the views: Init changes the unit, and the pages are
        // then set to the one wanted.
        foreach (var (unit, page) in views)
        {
            preview.Init(unit, true);
            game.Find<ScrollRectPages>().ResetPosition(page);
            game.Seconds(2.5f);
            shoot(unit.ToString());
        }
    }

    private static void Unlocks(GameDriver game, Action<string> shoot)
    {
        Services.UI.ShowPopup<CardsOpenUI>().Init(Kind.Catapult);
        game.Seconds(0.4f);
        shoot("card");
        // Pauses add up, so this picture is taken about 1.2 seconds after the popup was opened.
        game.Seconds(0.8f);
        shoot("revealed");
        // Nothing is tapped in between: the card popup leads to the unit preview by itself.
        game.WaitFor<UnitPreviewUI>();
        game.Seconds(3.2f);
        shoot("new unit");
        game.TapText("UnitInfo/Ok").Seconds(0.5f);
        // Takes the second avatar of the config, which must therefore list at least two.
        Services.UI.ShowPopup<AvatarUnlockPopupUI>().Init(Configs.Get<AvatarsConfig>().UserAvatars[1]);
        game.Seconds(0.8f);
        shoot("avatar");
        game.Seconds(1);
        Services.UI.ShowPopup<CardsDeckOpenUI>().Init(Kind.Wolf);
        game.Seconds(2);
        shoot("deck card");
    }

    private static void Rewards(GameDriver game, Action<string> shoot)
    {
        // Gives four cards to each of the first units, so nine kinds make a pack of 36.
        Dictionary<Kind, int> Cards(int kinds) => InventoryManager.AllUnits.Take(kinds).ToDictionary(unit => unit, _ => 4);
        // The first four units are in both packs with four cards each, which comes to the eight
        // added here.
        InventoryManager.AllUnits.ForEach(unit => InventoryManager.AddCards(unit, 8));
        Services.UI.ShowPopup<CardsRewardUI>().Init([new(3, 2, Cards(9)), new(4, 1, Cards(4))]);
        game.Seconds(1);
        shoot("pack");
        // The pause is kept short so that the next tap falls while the cards are still being dealt
        // and skips ahead.
        game.Tap<CardsRewardUI>().Seconds(0.55f);
        game.TapAt(game.OnCanvas(0, 0)).Seconds(0.5f);
        shoot("nine, skipped");
        game.TapAt(game.OnCanvas(0, 0)).Seconds(0.6f).TapAt(game.OnCanvas(0, 0)).Seconds(0.5f);
        shoot("flying");
        game.Seconds(2);
        shoot("four");
        game.TapAt(game.OnCanvas(0, 0));

        // A seven-digit amount shows how the screen copes with a long number, and the multiplier
        // adds its button.
        RewardsManager.ApplyRewards([new(RewardType.Coins, 1_234_567, 11)], null, multiplyAvailable: true);
        game.Seconds(1.3f);
        shoot("coins");
        game.TapText("RewardUI/Claim").TapText("OtherUI/Continue");
        // One call holds both tokens and boosters, and the tap on Continue below leads from the
        // first to the second.
        RewardsManager.ApplyRewards(
        [
            new(RewardType.Skipit, 5, 40), new(RewardType.BoosterRage, 1, 21), new(RewardType.BoosterMeteor, 12, 21),
            new(RewardType.BoosterArrows, 3, 21),
        ]);
        game.Seconds(1.1f);
        shoot("tokens");
        game.TapText("OtherUI/Continue").Seconds(1.3f);
        shoot("boosters");
    }
}
