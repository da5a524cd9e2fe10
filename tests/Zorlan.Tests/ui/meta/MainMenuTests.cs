/*
 * Plays the main menu and what opens from it: the tab bar, the castle, settings, rating request,
 * units roadmap, avatar, and the journey with its missions. Saves set the level, castle and flags
 * that decide what the menu offers, and each test then taps through the screens and reads both the
 * interface and the managers. A second Run starts the game again from the saved state, which is
 * how the tests see that a choice is kept or a question not repeated. Limits are tested with
 * values on both sides.
 */
using static Zorlan.Playtest.MenuSaves;
using static Zorlan.Tests.MetaSteps;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class MainMenuTests
{
    [Theory]
    [InlineData(3, 0, "InventoryUI MenuUI MenuUI MenuUI ShopUI")]
    [InlineData(20, 2, "InventoryUI MenuUI PreludeSeasonUI LeaderboardUI ShopUI")]
    public void Open_tabs_change_the_screen_and_locked_ones_ignore_the_tap(int level, int castle, string screens) =>
        Playthrough.From(Saves.AtLevel(level), Saves.AtCastle(castle)).Run(game =>
        {
            var tabs = game.WaitFor<MenuButtonsPanelUI>().GetButtons();
            List<string> reached = [];
            // Tab 2 is the battle menu. It comes right before 3 and 4, so a locked tab shows up in
            // the list as another MenuUI. Tab 0, the shop, comes last to prove that the bar still
            // works after ignored taps.
            foreach (int tab in (int[])[1, 2, 3, 4, 0])
            {
                game.Tap(tabs[tab]).Seconds(0.5f);
                reached.Add(Services.UI.GetCurrentScreen()!.GetType().Name);
                // The build hub must be visible exactly while the menu is the current screen, so
                // this catches one left behind as well as one missing.
                Assert.Equal(Services.UI.IsScreen<MenuUI>(), game.Shows<BuildHub>());
            }

            Assert.Equal(screens, string.Join(' ', reached));
        });

    [Theory]
    [InlineData(Screen.MinWidth, Screen.MaxWidth, 0f)]
    [InlineData(Screen.MaxWidth, Screen.MinWidth, 0.5f)]
    public void The_tab_bar_follows_live_changes_of_the_screen_width(int start, int other, float settle) =>
        AtCastle(2).WithScreenWidth(start).Run(game =>
        {
            // A tab chosen at the other width, and the width changed back in the middle of its animation or after it.
            var tabs = game.WaitFor<MenuButtonsPanelUI>().GetButtons();
            game.Resize(other).Tap(tabs[0]).Seconds(settle).Resize(start).Seconds(0.5f);

            // The bar fills the screen up to a width of 1100 and grows no further.
            var bar = Math.Min(start, 1100f);
            var rects = tabs.ConvertAll(tab => tab.RectTransform.ScreenRect);
            // The chosen first tab takes 1/3.7 of the bar and the other four share the rest. A bar
            // of 1100 gives about 297.3 and four times 200.7.
            Assert.Equal([bar / 3.7f, .. Enumerable.Repeat((bar - bar / 3.7f) / 4, 4)], rects.Select(rect => rect.Width),
                (a, b) => Math.Abs(a - b) < 0.5f);
            // The bar is centred, so a screen of 1400 would have it from 150 to 1250. Half a unit
            // of tolerance absorbs rounding.
            Assert.Equal(((start - bar) / 2, (start + bar) / 2), (rects[0].X, rects[^1].XMax), (a, b) =>
                Math.Abs(a.Item1 - b.Item1) < 0.5f && Math.Abs(a.Item2 - b.Item2) < 0.5f);
        });

    [Fact]
    public void An_affordable_upgrade_badges_the_inventory_tab_until_it_is_opened() => AtCastle(1).Run(game =>
    {
        var tab = game.Seconds(0.5f).Tab(MenuButtonType.Inventory);
        // Looks the tracker up anew at each call, since the badge comes and goes.
        bool IsBadged() => tab.GetInChildren<NotificationTracker>() is not null;
        // Cards alone do not make the upgrade affordable, so the badge has to wait for the coins.
        // Opening the tab then removes it, although the upgrade is still there to buy.
        InventoryManager.AddCards(MortalEntityType.Knight, 100);
        Assert.False(IsBadged());
        Give(WalletType.Coins, 100_000);
        Assert.True(IsBadged());
        game.Tap(tab);
        Assert.False(IsBadged());
    });

    [Fact]
    public void A_drag_turns_the_castle() => AtCastle(1, 300).Run(game =>
    {
        var castle = game.Seconds(1).Find<BuildingSequence>().GetActiveCastle!.CastleParent;
        var before = castle.Forward;
        game.Drag(game.OnCanvas(-200, 100), game.OnCanvas(200, 100), 0.5f);
        // The angle has no sign, so this proves a clear turn but not its direction.
        Assert.True(Vector3.Angle(before, castle.Forward) > 30);
    });

    [Fact]
    public void Switches_take_effect_at_once_and_survive_a_restart() => AtCastle(0)
        .Run(game =>
        {
            game.Tap(game.Find<MenuUI>()._settingsButton);
            var settings = game.Find<SettingsUI>();
            // Music is switched twice and ends up on again, while sound and haptics are switched
            // once and end up off.
            game.Tap(settings._soundToggle).Tap(settings._hapticToggle).Tap(settings._musicToggle).Tap(settings._musicToggle);
            Assert.Equal((true, false), (Services.Audio.Mute, Services.Feedback.Enabled));

            // A tap beside the popup closes it, without its close button.
            game.TapAt(game.OnCanvas(0, -800)).Frames(2);
            Assert.False(settings.IsShowed());
        })
        .Run(game =>
        {
            var settings = game.Tap(game.Find<MenuUI>()._settingsButton).Find<SettingsUI>();
            Assert.Equal((false, true, false), (settings._soundToggle.On, settings._musicToggle.On, settings._hapticToggle.On));
            // The toggles could show the right state while the audio still plays, so the restart
            // has to apply the saved choice to the service too.
            Assert.True(Services.Audio.Mute);
        });

    /// <summary>
    /// The second run expects no popup in either case. At level 10 this means that showing the
    /// request is enough to save it as done, since the first run never answers it.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_player_is_asked_for_a_rating_once_from_level_ten(int level, bool isAsked) =>
        Playthrough.From(Saves.AtLevel(level), Saves.Game(save => save.RateUsShown = false))
            .Run(game => Assert.Equal(isAsked, game.Seconds(1).Shows<RateUsPopupUI>()))
            .Run(game => Assert.False(game.Seconds(1).Shows<RateUsPopupUI>()));

    /// <summary>
    /// Level 10 makes the rating due, and the Mammoth's unseen preview competes with it for the
    /// same visit to the menu. The preview wins, and the request stays away even after it is
    /// passed. Going to the shop and back counts as the next visit.
    /// </summary>
    [Fact]
    public void The_rating_is_not_asked_under_a_new_unit_but_at_the_next_visit() => Playthrough.From(
        Saves.AtLevel(10), Saves.AtCastle(1), Saves.Game(save => save.RateUsShown = false),
        Saves.Of<InventoryStorage>(_ => InventoryManager.GetEntitySave(MortalEntityType.Mammoth).PreviewShowed = false))
        .Run(game =>
    {
        game.WaitFor<UnitPreviewUI>();
        game.Seconds(1).PassRewardPopups().Seconds(1);
        Assert.False(game.Shows<RateUsPopupUI>());

        game.OpenTab(MenuButtonType.Shop).OpenTab(MenuButtonType.Battle).Seconds(1);
        Assert.True(game.Shows<RateUsPopupUI>());
    });

    [Fact]
    public void The_roadmap_places_units_by_their_bricks_and_ticks_off_those_that_are_passed() => AtCastle(0)
        .With(Saves.Wallet(bricks: 180))
        .Run(game =>
        {
            game.WaitFor<UnitsRoadmapCardUI>();
            // Sorted by position along the bar, so that index 0 is the unit the player passes
            // first.
            var cards = game.FindAll<UnitsRoadmapCardUI>().OrderBy(card => card.Position01).ToList();
            Assert.Equal([MortalEntityType.Mammoth, MortalEntityType.Catapult],
                cards.Select(card => card._unitCard.GetEntityType()));
            // Positions are fractions of the bar, and the last unit stands at its very end.
            Assert.Equal(1, cards[1].Position01);

            // Waits for the moment the first card is ticked, because the fill of the bar can only
            // be compared with the card's position then. The 30 seconds are a limit, not a fixed
            // delay, and 0.03 allows for the frames in between.
            game.TapAt(game.OnCanvas(0, 0)).WaitUntil(() => cards[0]._checkImageGO.ActiveSelf, seconds: 30);
            Assert.Equal(cards[0].Position01, game.Frames(1).Find<UnitsRoadmapUI>()._progressBarOriginal.GetFillAmount(), 0.03f);
            Assert.False(cards[1]._checkImageGO.ActiveSelf);
            game.WaitUntil(() => Services.UI.IsScreen<MenuUI>(), seconds: 30);
            Assert.False(game.Shows<UnitsRoadmapCardUI>());
        });

    /// <summary>Each language puts the castle's name and the word for a castle in its own order and form.</summary>
    [Theory]
    [InlineData("en", "1. Mossgate Castle")]
    [InlineData("de", "1. Burg Moostor")]
    [InlineData("zh", "第1座城堡：青苔关")]
    public void The_castle_title_reads_as_its_language_writes_it(string language, string title) => AtCastle(0)
        .With(Saves.Wallet(bricks: 180)).WithLanguage(language)
        .Run(game =>
            Assert.Equal(title, game.WaitFor<UnitsRoadmapUI>(map => map._titleTextMesh.Text.Length > 0)._titleTextMesh.Text));

    /// <summary>
    /// A null means that the typed name is refused and the default one stays. Five spaces are
    /// refused like a single letter, the long name is cut to 13 characters, and the tags are kept
    /// as plain text.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("A", null)]
    [InlineData("     ", null)]
    [InlineData("Sir Far Too Long A Name", "Sir Far Too L")]
    [InlineData("<b>Al</b>", "<b>Al</b>")]
    public void A_name_is_refused_when_too_short_cut_when_too_long_and_never_read_as_markup(string typed, string? saved) =>
        AtCastle(1).Run(game =>
        {
            game.Tap(game.WaitFor<WalletStarsUI>().ShowAvatarUIButton).Tap<TextField>();
            // Emptied first, so that the typed text is all the field holds.
            game.Find<TextField>().Text = "";
            // Closing the popup is what takes over the name. It is opened again so that the label
            // below shows the saved name and not the text being typed.
            game.Type(typed).Tap(game.Find<PlayerAvatarUI>()._closeButton).Tap(game.Find<WalletStarsUI>().ShowAvatarUIButton);

            string name = saved ?? AvatarsManager.DefaultUserName;
            Assert.Equal(name, AvatarsManager.GetCurrentUserAvatar().GetName());
            Assert.False(game.Find<Label>(label => label.Text == name).RichText);
        });

    [Fact]
    public void The_second_castle_offers_an_avatar_which_the_menu_then_wears() => AtCastle(1)
        .With(Saves.Of<AvatarsStorage>(avatars => avatars.Data.AvatarOfferShowed = false))
        .Run(game =>
        {
            var cells = game.WaitFor<PlayerAvatarOfferUI>().AvatarsList.GetItems();
            Assert.Equal(8, cells.Count);
            // The last avatar on offer cannot be chosen yet, even after the popup has had a second
            // to settle.
            Assert.False(game.Seconds(1).CanTap(cells[^1]));
            game.Tap(cells[1]).TapText("PlayerAvatarUI/Offer/Done");
            // Compares the sprite object itself, so the menu must wear the very avatar that was
            // chosen from the list.
            Assert.Same(AvatarsManager.GetUserAvatars()[1].AvatarSprite, game.Find<PlayerAvatarDataUI>()._avatar.Sprite);
        })
        .Run(game =>
        {
            Assert.False(game.Seconds(1).Shows<PlayerAvatarOfferUI>());
            Assert.Same(AvatarsManager.GetUserAvatars()[1], AvatarsManager.GetCurrentUserAvatar());
        });

    /// <summary>
    /// Levels 11 and 12 lie on the two sides of the limit. In the last case the level is high
    /// enough, but mission index 12 means that the journey is finished.
    /// </summary>
    [Theory]
    [InlineData(11, 0, false)]
    [InlineData(12, 0, true)]
    [InlineData(30, 12, false)]
    public void The_journey_is_offered_from_level_twelve_until_it_is_finished(int level, int mission, bool isOffered) =>
        Playthrough.From(Saves.AtLevel(level), Journey(mission, energy: 10))
            .Run(game => Assert.Equal(isOffered, game.Seconds(0.5f).Shows<JourneyLevelsMenuPart>()));

    /// <summary>
    /// A start costs 5 energy: 5 leave 0, while 4 are too few, so an advert pays and the 4 remain.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(4, 4)]
    public void The_current_mission_starts_for_energy_or_else_for_an_advert(int energy, int energyLeft) => AtCastle(1)
        .With(Journey(mission: 9, energy))
        .Run(game =>
        {
            game.Tap<JourneyLevelsMenuPart>().Frames(2);
            // Only the current mission has a button. Indexes count from zero and titles from one,
            // so mission 9 is the one called "Mission 10".
            Assert.Single(game.FindAll<JourneyLevelMenuItemUI>(), item => item.GetInChildren<ZButton>() is not null);
            game.Tap<JourneyLevelMenuItemUI>(item => item._missionTitle.Text == "Mission 10");
            game.WaitUntil(() => Services.Scene.IsGameScene);
            Assert.Equal((9, energyLeft), (JourneyManager.StartedJourneyLevelIndex, Wallet(WalletType.MissionEnergy)));
        });

    [Fact]
    public void A_mission_left_at_the_deck_choice_starts_again_without_paying_twice() => Playthrough
        .From(Saves.AtLevel(20), Saves.AtCastle(5), Journey(mission: 9, energy: 10))
        .Run(game =>
        {
            for (int start = 0; start < 2; start++)
            {
                game.Tap<JourneyLevelsMenuPart>().Frames(2);
                game.Tap<JourneyLevelMenuItemUI>(item => item._missionTitle.Text == "Mission 10");
                game.Tap(game.WaitFor<DeckSelectUI>()._backButton).WaitFor<MenuUI>();
            }

            // The first start takes 5 of the 10 energy and the second takes none, or 0 would be
            // left. The index stays set after going back, which is how the game can know that the
            // mission is paid.
            Assert.Equal((9, 5), (JourneyManager.StartedJourneyLevelIndex, Wallet(WalletType.MissionEnergy)));
        });

    [Fact]
    public void After_a_mission_left_at_the_deck_choice_the_battle_button_starts_an_ordinary_battle() => Playthrough
        .From(Saves.AtLevel(20), Saves.AtCastle(5), Journey(mission: 9, energy: 10))
        .Run(game =>
        {
            game.Tap<JourneyLevelsMenuPart>().Frames(2);
            game.Tap<JourneyLevelMenuItemUI>(item => item._missionTitle.Text == "Mission 10");
            var deck = game.WaitFor<DeckSelectUI>();
            Assert.False(deck._qualityLegend.ActiveSelf);
            game.Tap(deck._backButton).WaitFor<MenuUI>();
            // The mission is still marked as started at this point, and the battle button must not
            // pick it up. The journey index stays at 9, so the battle does not move the journey on
            // either.
            game.Tap<BattleStartUI>().Tap(game.WaitFor<DeckSelectUI>().StartButton).WaitUntil(() => Services.Scene.IsGameScene);
            Assert.Equal((false, 9), (LevelsManager.IsJourneyLevel(), JourneyManager.GetCurrentJourneyIndex()));
        });
}
