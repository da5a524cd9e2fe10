/*
 * Checks what the save records look like on disk and what happens when a file is missing, damaged,
 * unreadable or cannot be written. A Playthrough holds the data folder: WithFile puts files in, a
 * run plays on them, and ReadFile or FileNames show what is left afterwards. Within a run,
 * Storages.Get reads a record, Save queues it, and UpdateSaveQueue or FlushSaveQueue writes it
 * out. ExpectingError names a logged error that the run is meant to cause.
 */
using System.Globalization;
using Newtonsoft.Json;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class SaveTests
{
    private const string MainFile = "GameStorage.json";

    /// <summary>
    /// Asks Storages at each use. Several tests rely on the first use within a run to make the game
    /// read the file.
    /// </summary>
    private static GameStorageData Main => Storages.Get<GameStorage>().Data;

    [Fact]
    public void The_files_have_their_exact_form_whatever_the_culture()
    {
        var play = Playthrough.New().RunUnstarted(_ =>
        {
            CultureInfo own = CultureInfo.CurrentCulture;
            // Under this culture -1.25 would be written as ~1,25, so a writer that follows the
            // culture fails the comparison of the bot record.
            CultureInfo.CurrentCulture =
                new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
            try
            {
                // Saves.Game and Saves.Of return an action, and the trailing call runs it while
                // the odd culture is in force.
                Saves.Game(save => save.ShowedTips.Add(TipBase.TipType.NeutralEnergy))();
                Saves.Of<BotStorage>(bot => bot.Data.CurrentRubberIndex = -1.25f)();
                Saves.Of<InventoryStorage>(inventory => inventory.Data.EntitySaves.Add(new(MortalEntityType.Archer)))();
                Saves.Of<ChestsStorage>(chests => chests.Data.ChestDatas.Add(new(3)))();
                Saves.Of<ShopStorage>(shop => shop.Data.SavedRewardsQueue.Add(new(RewardType.Coins, 5, 41)))();
            }
            finally
            {
                // Restored even after a failure, or code that runs later on this thread would
                // inherit the odd culture.
                CultureInfo.CurrentCulture = own;
            }
        });

        // The texts are broken over lines only for reading; Compact joins them again, so a space
        // at the end of a line would count as a difference.
        Assert.Equal(Compact("""
            {"Level":1,"LevelIndexInLocation":0,"EasyLevelStreak":0,"CurrentDifficultyIndex":-1,"EnableGreenScreen":false,
            "EnableFinger":false,"HideInfo":false,"HideInGameDebugUI":false,"HapticEnabled":true,"MusicEnabled":true,
            "SoundEnabled":true,"OverrideConfigVersion":-1,"CurrentVersion":"","OverrideLanguage":16,
            "CompletedTutorialsIndexes":[],
            "ShowedTips":[1],"CurrentLootingDataId":0,"Coins":0,"Stars":0,"Bricks":0,"Skipits":0,"RateUsShown":false}
            """), play.ReadFile(MainFile));
        Assert.Equal(Compact("""
            {"CurrentEffectiveness":0,"CurrentRubberIndex":-1.25,"LastPredictedLevel":0,"LastPredictedFixedEffectiveness":0.0,
            "LastPredictedPlayerDeck":[],"LastPredictedCards":[]}
            """), play.ReadFile("BotStorage.json"));
        // Enum values are stored as numbers, here 2 for the Archer, so renumbering an enum would
        // change the meaning of existing saves.
        Assert.Equal(Compact("""
            {"EntitySaves":[{"EntityType":2,"CardsCount":0,"LastCardsCount":0,"UpgradeLevel":1,"AllReceivedCardsCount":0,
            "CurrentUpgradeDiscount":0,"LastUnlockedSkillIndex":-1,"LastUnlockedTierIndex":1,"OverpoweredLevels":0,
            "PreviewShowed":true,"IsUnlocked":false}],"SpellSaves":[],"EntitiesDeck":[]}
            """), play.ReadFile("InventoryStorage.json"));
        Assert.Equal(Compact("""
            {"CurrentChestsWinStreak":0,"CurrentChestGachaIndex":0,"LastSpeedUpTipShownAt":0,
            "ChestSpeedUpRvTimer":{"AvailableRvCount":-1,"LastRvShowTime":0},
            "LoseBonusRvTimer":{"AvailableRvCount":-1,"LastRvShowTime":0},
            "SpellsOfferRvTimer":{"AvailableRvCount":-1,"LastRvShowTime":0},
            "ChestDatas":[{"ChestState":1,"OpenStartsAt":-1,"TimeReducing":0,"SettingsIndex":3}]}
            """), play.ReadFile("ChestsStorage.json"));
        Assert.Equal(Compact("""
            {"DailyOfferDatas":[],"DailyOfferLastUpdate":"",
            "SavedRewardsQueue":[{"RewardType":1,"Count":5,"CardPackCode":41,"CanBeMultiplied":false,"PackCodeSetted":true}]}
            """), play.ReadFile("ShopStorage.json"));

        static string Compact(string json) => json.ReplaceLineEndings("");
    }

    [Fact]
    public void Missing_unknown_null_and_impossible_values_leave_the_defaults() => Playthrough.New()
        .WithFile(MainFile, """{"Level":-4,"Coins":7,"Future":{"a":1},"ShowedTips":null,"CurrentVersion":null}""")
        .WithFile("InventoryStorage.json", """{"EntitySaves":[null,{"CardsCount":9,"EntityType":1}],"EntitiesDeck":[2,1]}""")
        .WithFile("ChestsStorage.json", """{"LoseBonusRvTimer":null,"SpellsOfferRvTimer":{"LastRvShowTime":5}}""")
        .WithFile("ShopStorage.json", """{"DailyOfferLastUpdate":"2030-03-04T09:00:00Z"}""")
        .RunUnstarted(_ =>
        {
            // Level -4 is impossible and becomes 1, Coins 7 is kept, the null version becomes an
            // empty text, and the sound setting, absent from the file, keeps its default.
            Assert.Equal((1, 7, "", true), (Main.Level, Main.Coins, Main.CurrentVersion, Main.SoundEnabled));
            Assert.Empty(Main.ShowedTips);

            var inventory = Storages.Get<InventoryStorage>().Data;
            // The null entry is dropped, so only the knight is left. Its upgrade level is not in
            // the file and comes from the defaults.
            var knight = Assert.Single(inventory.EntitySaves);
            Assert.Equal((9, 1, true), (knight.CardsCount, knight.UpgradeLevel, knight.IsUnlocked));
            Assert.Equal([MortalEntityType.Archer, MortalEntityType.Knight], inventory.EntitiesDeck);

            var chests = Storages.Get<ChestsStorage>().Data;
            // One timer is null and the other lacks this value; both must end at the default of
            // -1.
            Assert.Equal((-1, -1), (chests.LoseBonusRvTimer.AvailableRvCount, chests.SpellsOfferRvTimer.AvailableRvCount));
            // Json.NET can turn a text like this into a date while reading and write it back in
            // another form, so it has to return character for character.
            Assert.Equal("2030-03-04T09:00:00Z", Storages.Get<ShopStorage>().Data.DailyOfferLastUpdate);
        });

    [Fact]
    public void Damaged_files_are_set_aside_and_never_overwritten()
    {
        // In order: an empty file, a bare null, a text cut short, a word for a number, a number
        // beyond the int range, a list in place of an object, and zero characters.
        string[] damaged =
            ["", "null", """{"Level":5,"Coi""", """{"Level":"five"}""", """{"Level":99999999999}""", "[1]", "\0\0"];
        var play = Playthrough.New();
        // The runs share one folder, so each damaged text must be moved to a new name before the
        // next takes its place. Reading Main.Level is what makes the run open the file.
        foreach (string text in damaged)
            play.WithFile(MainFile, text).ExpectingError("is damaged").RunUnstarted(_ => Assert.Equal(1, Main.Level));

        // Compares contents, not names. Each text must be there exactly once, so an overwritten
        // copy or a freshly written save would both show.
        Assert.Equal(damaged.Order(StringComparer.Ordinal), play.FileNames.Select(play.ReadFile).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The records that a start reads over many frames share one box, which comes once loading is over; one read later gets a
    /// box of its own. Each copy is the file's very bytes, however they are encoded, and an older copy is never replaced.
    /// </summary>
    [Fact]
    public void The_player_is_told_of_saves_set_aside_in_one_box_a_start()
    {
        // The first begins with the UTF-8 byte order mark, and the second holds bytes that are not
        // valid UTF-8. Decoding and rewriting either as text could change it, which the comparison
        // of bytes would catch.
        byte[] marked = [0xEF, 0xBB, 0xBF, .. "{\"Castle"u8], invalid = [(byte)'{', 0xFF, 0xC3, (byte)'"', 0];
        var damaged = new Dictionary<string, byte[]>
        {
            ["StatisticStorage.json"] = "[7]"u8.ToArray(),
            ["CastlesStorage.json"] = marked,
            ["InventoryStorage.json"] = invalid,
            ["AnalyticsStorage.json"] = "[1]"u8.ToArray(),
        };
        // The name with .damaged is already taken, so the new copy of the inventory has to go to
        // .damaged2.
        var play = Playthrough.From(Saves.AtLevel(12)).WithFile("InventoryStorage.json.damaged", "older")
            .ExpectingError("is damaged");
        foreach (var (name, bytes) in damaged)
            play.WithFile(name, bytes);

        (string folder, List<string> told) = ("", []);
        // The list is the game's own and goes on filling, so the boxes shown later in the run can
        // be read after it.
        play.RunUnstarted(game =>
        {
            (folder, told) = (Platform.Get<IDataFolder>().Path, game.Told);
            game.Start().WaitUntil(() => game.Told.Count > 0);
            // The box has to come over the finished menu and hold the input, not appear during
            // loading.
            Assert.True(ScreenCover.TakesInput && Services.UI.IsScreen<MenuUI>());
            Assert.Equal(12, Main.Level);

            // Nothing on the way to the menu reads the analytics record, so this read is its first.
            game.Seconds(2);
            Storages.Get<AnalyticsStorage>();
            game.Frames(1);
        });
        // One box for the three records read while loading, and one for the analytics record read
        // later.
        Assert.Equal(2, told.Count);
        var lines = told[0].Split('\n');
        Assert.Equal(
            $"Zorlan could not read 3 of its saves, whose content is damaged. The files were kept, unchanged, in {folder}:",
            lines[0]);
        // The first and last lines frame the list. The lines between are sorted because the order
        // in which the records are read does not matter here.
        Assert.Equal(
        [
            "- CastlesStorage.json as CastlesStorage.json.damaged",
            "- InventoryStorage.json as InventoryStorage.json.damaged2",
            "- StatisticStorage.json as StatisticStorage.json.damaged",
        ], lines[1..^1].Order());
        Assert.Equal("The game goes on with fresh saves in their place.", lines[^1]);
        Assert.Equal(
            "Zorlan could not read its save AnalyticsStorage.json, whose content is damaged. The file was kept, unchanged, as "
                + $"{Path.Combine(folder, "AnalyticsStorage.json.damaged")}. The game goes on with a fresh save in its place.",
            told[1]);
        Assert.Equal("older", play.ReadFile("InventoryStorage.json.damaged"));
        foreach (var (name, bytes) in damaged)
            Assert.Equal(bytes, play.ReadBytes(name == "InventoryStorage.json" ? $"{name}.damaged2" : $"{name}.damaged"));
    }

    /// <summary>
    /// A damaged save that cannot be kept ends the game, and nothing more is written. One kept earlier in the same start is
    /// told of, but not as if the game went on with it.
    /// </summary>
    [Fact]
    public void A_damaged_save_that_cannot_be_kept_ends_the_game_and_those_kept_before_it_are_told_of()
    {
        var play = Playthrough.New().WithFile("CastlesStorage.json", "[").WithFile("InventoryStorage.json", "null")
            .ExpectingError("is damaged").ExpectingError("InventoryStorage.json cannot be renamed");
        (string folder, List<string> told) = ("", []);
        play.RunUnstarted(game =>
        {
            var data = Platform.Get<IDataFolder>();
            (folder, told) = (data.Path, game.Told);
            // Replaced before either damaged record is read, so the castles can still be renamed
            // and only the inventory fails.
            game.World.Platform.Provide<IDataFolder>(new Unrenamable(data, "InventoryStorage.json"));

            // Saving reads the record first, which sets the damaged file aside, and then queues a
            // fresh one. That queued write must never happen: no CastlesStorage.json is among the
            // names at the end.
            Storages.Save<CastlesStorage>();
            // The failed rename does not reach the caller as an exception; it shows as a request
            // to quit.
            Storages.Get<InventoryStorage>();
            Assert.True(game.World.QuitRequested);
            // Queued and flushed after the quit request, and still no GameStorage.json may appear.
            Storages.Save<GameStorage>();
            Storages.FlushSaveQueue();
        });

        Assert.Equal(
            "Zorlan could not read its save CastlesStorage.json, whose content is damaged. The file was kept, unchanged, as "
                + $"{Path.Combine(folder, "CastlesStorage.json.damaged")}.",
            Assert.Single(told));
        Assert.Equal(["CastlesStorage.json.damaged", "InventoryStorage.json"], play.FileNames.Order());
        Assert.Equal("null", play.ReadFile("InventoryStorage.json"));
    }

    /// <summary>
    /// Spelling out a list item's place searches its list, so naming the place of every value read made a long list's reading
    /// grow with the square of its length. Only the value that does not fit is named, in the streamed records and in those read
    /// whole for their constructor alike.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("\"CurrentChestsWinStreak\":4", "\"CurrentChestsWinStreak\":\"many\"", "CurrentChestsWinStreak")]
    [InlineData("\"LoseBonusRvTimer\":{\"AvailableRvCount\":-1,\"LastRvShowTime\":0",
        "\"LoseBonusRvTimer\":{\"AvailableRvCount\":-1,\"LastRvShowTime\":[]", "LoseBonusRvTimer.LastRvShowTime")]
    [InlineData("}]}", "},{\"ChestState\":99999999999}]}", "ChestDatas[2999].ChestState")]
    [InlineData("}]}", "},{\"SettingsIndex\":{}}]}", "ChestDatas[2999].SettingsIndex")]
    [InlineData("}]}", "},null,7]}", "ChestDatas[3000]")]
    public void Only_a_value_that_does_not_fit_has_its_place_named(string from, string to, string place)
    {
        var many = new ChestsStorage.ChestsData { CurrentChestsWinStreak = 4 };
        // The items stand at places 0 to 2998, so one appended by a case stands at 2999. Where a
        // null is appended before the 7, the null takes 2999 and the 7 stands at 3000.
        many.ChestDatas.AddRange(Enumerable.Range(0, 2999).Select(index => new ChestsManager.ChestData(index % 4)));
        string whole = SaveJson.Write(many), json = from.Length == 0 ? whole : whole.Replace(from, to);
        // Guards the cases themselves: if the written form changed and the replacement found
        // nothing, the json would still be sound and the case would test nothing.
        Assert.Equal(from.Length == 0, json == whole);

        int named = -1;
        ChestsStorage.ChestsData? read = null;
        // The count is passed by reference, so it keeps its value when Read throws, while the
        // record stays null.
        var failure = Record.Exception(() => read = SaveJson.Read<ChestsStorage.ChestsData>(json, out named));
        if (place.Length == 0)
        {
            Assert.Null(failure);
            // The item before the last has index 2997, and 2997 % 4 is 1.
            Assert.Equal((0, 4, 2999, 1),
                (named, read!.CurrentChestsWinStreak, read.ChestDatas.Count, read.ChestDatas[^2].SettingsIndex));
        }
        else
        {
            // Exactly one place may be spelled out, though the value that does not fit comes after
            // thousands that do.
            Assert.Equal(1, named);
            Assert.Contains($"\"{place}\"", Assert.IsType<JsonException>(failure).Message);
        }
    }

    [Fact]
    public void A_file_that_cannot_be_opened_is_not_taken_for_damaged()
    {
        const string Shop = """{"DailyOfferLastUpdate":"2030-03-04"}""";
        var play = Playthrough.New().WithFile("ShopStorage.json", Shop).ExpectingError($"{MainFile}: it is a folder")
            .RunUnstarted(game =>
            {
                // Made once the game holds its folder, as a synced folder that is mounted late would be.
                Directory.CreateDirectory(Storages.FullPath<GameStorage>());
                // The read fails but still gives a default record, so the caller can go on until
                // the requested quit takes effect.
                Assert.Equal(1, Main.Level);
                Assert.True(game.World.QuitRequested);

                // Nothing is written over what cannot be read, nor beside it.
                Saves.Game(save => save.Level = 9)();
                // The shop record can be read without trouble, yet its change must not be written
                // either once the game is to end.
                Saves.Of<ShopStorage>(shop => shop.Data.DailyOfferLastUpdate = "")();
                Assert.True(Directory.Exists(Storages.FullPath<GameStorage>()));
            });

        // The folder that stands in the way of the main save is not counted among the files.
        Assert.Equal(["ShopStorage.json"], play.FileNames);
        Assert.Equal(Shop, play.ReadFile("ShopStorage.json"));
    }

    [Fact]
    public void The_queue_writes_one_file_a_step_with_its_latest_state() => Playthrough.New().RunUnstarted(_ =>
    {
        Storages.Save<GameStorage>();
        Storages.Save<ShopStorage>();
        // GameStorage keeps its first place in the queue although it is saved again after the
        // shop.
        Storages.Save<GameStorage>();
        // Changed after both Save calls. The 42 found in the file shows that the text is made when
        // the queue writes, not when the save is queued.
        Main.Coins = 42;

        Storages.UpdateSaveQueue();
        Assert.Contains("\"Coins\":42", File.ReadAllText(Storages.FullPath<GameStorage>()));
        Assert.False(File.Exists(Storages.FullPath<ShopStorage>()));

        Storages.UpdateSaveQueue();
        Assert.True(File.Exists(Storages.FullPath<ShopStorage>()));

        // ClearStorages has to remove the files and this waiting save as well, or the flush would
        // bring the record back.
        Storages.Save<GameStorage>();
        Storages.ClearStorages();
        Storages.FlushSaveQueue();
        Assert.Empty(Directory.GetFiles(Platform.Get<IDataFolder>().Path));
    });

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_ends_the_game()
    {
        var play = Playthrough.New().WithFile(MainFile, """{"Level":8}""").ExpectingError(MainFile).RunUnstarted(game =>
        {
            // A folder under the draft's name keeps the draft from being created. The main file is
            // replaced only from a finished draft, so the old save must survive.
            Directory.CreateDirectory($"{Storages.FullPath<GameStorage>()}.{Environment.ProcessId}.tmp");
            Saves.Game(save => save.Level = 9)();
            Assert.True(game.World.QuitRequested);
        });

        Assert.Equal("""{"Level":8}""", play.ReadFile(MainFile));
    }

    /// <summary>A playtest command fails with the run, so the run must not go on unsaved, whatever the log was expected to say.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void The_headless_host_ends_the_run_at_a_failed_write(bool errorExpected, bool asItCloses)
    {
        var play = Playthrough.From(Saves.AtLevel(4)).InScene("MainMenu");
        if (errorExpected)
            play.ExpectingError(MainFile);

        // The exception is expected from Run itself, not from the code inside it.
        var stop = Record.Exception(() => play.Run(game =>
        {
            Directory.CreateDirectory($"{Storages.FullPath<GameStorage>()}.{Environment.ProcessId}.tmp");
            Storages.Save<GameStorage>();
            // Five seconds let the queue write during the run. Without them the record is still
            // waiting when the run closes, and that late write has to fail the run too.
            if (!asItCloses)
                game.Seconds(5);
        }));
        // If no exception came, the message is null and the assertion fails.
        Assert.Contains($"{MainFile}.{Environment.ProcessId}.tmp", stop?.Message);
    }

    [Fact]
    public void Drafts_cut_off_by_a_kill_are_ignored_and_removed_at_the_next_start()
    {
        // An older version's single draft, and one of another process.
        var play = Playthrough.New().WithFile(MainFile, """{"Level":8}""").WithFile($"{MainFile}.tmp", """{"Lev""")
            .WithFile($"{MainFile}.4242.tmp", "").WithFile("ShopStorage.json.4242.tmp", "{")
            .RunUnstarted(_ =>
            {
                // The drafts are gone before this code runs, so starting removes them, whichever
                // process number they carry.
                Assert.Empty(Directory.GetFiles(Platform.Get<IDataFolder>().Path, "*.tmp"));
                Assert.Equal(8, Main.Level);
                Saves.Game(save => save.Level = 9)();
            });

        Assert.Equal(9, (int)Newtonsoft.Json.Linq.JToken.Parse(play.ReadFile(MainFile))["Level"]!);
        // The draft of the write just made must be gone as well.
        Assert.Equal([MainFile], play.FileNames);
    }

    [Fact]
    public void Closing_the_game_writes_all_that_is_queued() => Playthrough.From(Saves.AtLevel(4))
        .Run(_ =>
        {
            Storages.Get<BotStorage>().Data.CurrentEffectiveness = 61;
            Storages.Save<BotStorage>();
            // The handler queues another save while the game is already closing, so the last flush
            // has to come after it. The second run reads both records back from the same folder.
            ServicesEvents.OnAppQuit += () =>
            {
                Main.Skipits = 3;
                Storages.Save<GameStorage>();
            };
        })
        .RunUnstarted(_ => Assert.Equal((61, 3), (Storages.Get<BotStorage>().Data.CurrentEffectiveness, Main.Skipits)));

    /// <summary>A folder where one file cannot be renamed, as another user's cannot in a folder shared with them.</summary>
    private sealed class Unrenamable(IDataFolder folder, string kept) : IDataFolder
    {
        /// <summary>
        /// Passes everything through to the real folder, except that SetAside throws for the one
        /// name.
        /// </summary>
        public string Path => folder.Path;
        public long AvailableMegabytes => folder.AvailableMegabytes;
        public long TotalMegabytes => folder.TotalMegabytes;

        public string? ReadText(string name) => folder.ReadText(name);
        public void WriteText(string name, string text) => folder.WriteText(name, text);

        public string SetAside(string name) =>
            name == kept ? throw new IOException($"{name} cannot be renamed.") : folder.SetAside(name);
    }
}
