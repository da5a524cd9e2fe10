/*
 * Plays one level to get a full set of save files, then damages one file per case and starts the
 * game again from a copy. Each case must still reach a battle, put an unreadable file aside, and
 * leave the progress in the other files no lower than before. Damages lists the kinds of harm,
 * Damage.Apply makes the new text, ReachBattle plays and checks one case, and Progress holds the
 * measures compared before and after. Cases run side by side and their failures are gathered, so
 * one run reports on the whole set.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Damages one save file at a time, in every way that a disk, an editor or an older game could.</summary>
public class DamagedSaveTests
{
    /// <summary>
    /// Decides the level and the typical battle of the starting save, and the castle of the
    /// analytics record added to it.
    /// </summary>
    private const int Castle = 9;

    /// <summary>Those that no longer hold the record are put aside; the others hold odd values, which loading mends.</summary>
    private static readonly Damage[] Damages =
    [
        new("empty", Unreadable: true, Text: _ => ""),
        new("cut short", Unreadable: true, Text: text => text[..(text.Length / 2)]),
        new("null", Unreadable: true, Text: _ => "null"),
        new("wrong types", Unreadable: true, Value: (_, value) => value.Type switch
        {
            JTokenType.Integer or JTokenType.Float => "many",
            JTokenType.String => new JObject(),
            JTokenType.Boolean => new JArray(),
            _ => null,
        }),
        new("negative", Unreadable: false, Value: (type, _) => type == typeof(int) || type == typeof(long) ? -7 : null),
        new("huge", Unreadable: false, Value: (type, _) =>
            type == typeof(int) ? int.MaxValue : type == typeof(long) ? long.MaxValue : type == typeof(float) ? 3e38 : null),
        new("unknown kinds", Unreadable: false, Value: (type, _) => type.IsEnum ? 99 : null),
        new("NaN", Unreadable: false, Value: (type, _) => type == typeof(float) ? double.NaN : null),
    ];

    /// <summary>For each file, what a damaged neighbour must leave as it was or let grow.</summary>
    private static readonly Dictionary<string, Func<JToken, double>[]> Progress = new()
    {
        ["GameStorage"] = [save => (int)save["Level"]!, save => save["CompletedTutorialsIndexes"]!.Count()],
        ["InventoryStorage"] =
        [
            save => save["EntitySaves"]!.Sum(unit => (int)unit["UpgradeLevel"]!),
            save => save["EntitySaves"]!.Count(unit => (bool)unit["IsUnlocked"]!),
        ],
        ["CastlesStorage"] =
        [
            save => save["CastleSaves"]!.Count(),
            save => save["CastleSaves"]!.Sum(castle => (int)castle["SpendedBricksCount"]!),
        ],
        ["StatisticStorage"] = [save => (int)save["UserFights"]!, save => (int)save["UserCollectedCardPacks"]!],
        ["MissionsStorage"] = [save => (int)save["CurrentChapterId"]!],
        ["ChestsStorage"] = [save => (int)save["CurrentChestGachaIndex"]!],
        ["AvatarsStorage"] = [save => save["AvatarSaves"]!.Count()],
        ["AnalyticsStorage"] = [save => save["CastleProgressionSaves"]!.Count()],
    };

    [Fact]
    public void Each_damaged_save_still_lets_the_game_reach_a_battle_and_keeps_every_other_file()
    {
        // LongPlayed fills the save before the session, and the level played afterwards makes the
        // game write its files itself.
        var played = Playthrough.From(Saves.AtLevel(Battles.TypicalLevel(Castle)), Battles.Typical(Castle), LongPlayed)
            .Run(game => new Campaign(game, seed: 1).Play(levels: 1));
        var names = played.FileNames.Where(name => name.EndsWith("Storage.json")).Order().ToArray();
        // The files found must include those in Progress; a storage that was renamed or not
        // written fails here and not later as a missing file.
        Assert.Subset(names.ToHashSet(), Progress.Keys.Select(name => $"{name}.json").ToHashSet());

        // A damage that finds nothing to change is dropped, such as unknown kinds in a file
        // without enum fields, since it would just replay the sound save.
        var cases = (
            from name in names
            from damage in Damages
            let text = damage.Apply(name, played.ReadFile(name))
            where text != played.ReadFile(name)
            select (name, damage, text)).ToArray();
        var failures = new ConcurrentBag<string>();
        // Cases share the played save for reading but play on their own copies, so up to four can
        // run at once.
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = 4 }, known =>
        {
            // An exception is noted under its file and damage instead of ending the loop; line
            // breaks are flattened so that a failure takes one line.
            try
            {
                ReachBattle(played, known.name, known.damage, known.text);
            }
            catch (Exception failure)
            {
                failures.Add($"{known.name}, {known.damage.Name}: {failure.Message.ReplaceLineEndings(" ")}");
            }
        });

        Assert.True(failures.IsEmpty, $"{failures.Count} of {cases.Length} cases failed:\n{string.Join('\n', failures.Order())}");
    }

    /// <summary>Fills the lists that a player's first castle leaves empty, so that their items are damaged too.</summary>
    private static void LongPlayed()
    {
        // Saves.Of makes a step to run later, so the closing parentheses are needed to carry it
        // out here. Walk can damage just the items that exist, and an empty list would pass
        // through unchanged.
        Saves.Of<ChestsStorage>(chests => chests.Data.ChestDatas.AddRange(
            new(settingsIndex: 1) { ChestState = ChestsManager.ChestState.InQueue },
            new(settingsIndex: 0) { ChestState = ChestsManager.ChestState.InProgress, OpenStartsAt = 1_898_840_000 }))();
        Saves.Of<InvasionsStorage>(raids =>
        {
            raids.Data.InvasionsStarted = true;
            raids.Data.Invasions.Add(new()
            {
                InvaderAvatarSeed = 5, InvadeResult = InvasionsManager.InvadeResult.Succeeded, StealAmount = 40,
                InvasionState = InvasionsManager.InvasionState.Showed,
            });
        })();
        Saves.Of<ShopStorage>(shop => shop.Data.SavedRewardsQueue.Add(new() { RewardType = RewardType.Coins, Count = 300 }))();
        Saves.Of<AnalyticsStorage>(analytics =>
            analytics.Data.CastleProgressionSaves.Add(new(Castle) { Percent20Reached = true }))();
    }

    private static void ReachBattle(Playthrough played, string name, Damage damage, string text)
    {
        // Works on a copy, because the other cases start from the same save.
        var play = played.Copy().WithFile(name, text);
        // Announced before the run, as an unreadable file is expected to log an error; for odd
        // values none is announced.
        if (damage.Unreadable)
            play.ExpectingError($"{name} is damaged");
        play.Run(game =>
        {
            // Longer frames mean fewer of them for the same game time, 20 to the second.
            game.FrameSeconds = 1f / 20;
            // A unit of the player on the field proves more than a loaded scene: the battle can
            // really be played.
            new Campaign(game, seed: 2).PlayUntil(() =>
                Services.Scene.IsGameScene && ArmyType.Player.GetArmyController().AllCharacters.Count > 0);
        });

        var setAside = play.FileNames.Where(file => file.StartsWith($"{name}.damaged")).ToArray();
        // The file put aside must hold the damaged text exactly, so nothing of the player's data
        // is lost. A readable file must not be put aside.
        if (damage.Unreadable)
            Assert.Equal(text, play.ReadFile(Assert.Single(setAside)));
        else
            Assert.Empty(setAside);

        // The damaged file is left out, since its own progress may be gone.
        foreach (var (storage, measures) in Progress.Where(known => $"{known.Key}.json" != name))
        {
            var file = $"{storage}.json";
            var (before, after) = (JToken.Parse(played.ReadFile(file)), JToken.Parse(play.ReadFile(file)));
            // The campaign has gone on since, so values may grow; a drop means a neighbour was
            // reset. If UserFights went from 12 to 0, this would fail and name both numbers.
            foreach (var measure in measures)
                Assert.True(measure(after) >= measure(before), $"{storage} fell from {measure(before)} to {measure(after)}.");
        }
    }

    /// <param name="Text">Changes the whole text.</param>
    /// <param name="Value">Gives the value that takes the place of one of this field type, or null to keep it.</param>
    private sealed record Damage(
        string Name, bool Unreadable, Func<string, string>? Text = null, Func<Type, JValue, JToken?>? Value = null)
    {
        /// <summary>
        /// A damage has either Text or Value. Text replaces the file's content as a whole, while
        /// Value needs the types of the fields, which are looked up by reflection.
        /// </summary>
        public string Apply(string file, string text)
        {
            if (Text is not null)
                return Text(text);

            // The file is named after its storage class: ShopStorage.json leads to the type
            // ShopStorage, looked up without a namespace.
            var storage = typeof(Storage).Assembly.GetType(Path.GetFileNameWithoutExtension(file))!;
            // The saved record sits in a field called Data or, failing that, Statistic; its type
            // is where the walk begins.
            var record = storage.GetField("Data") ?? storage.GetField("Statistic")!;
            // Written without indentation, so that a record in which nothing was replaced can
            // equal the game's own text and be dropped.
            return Walk(JToken.Parse(text), record.FieldType).ToString(Formatting.None);
        }

        /// <summary>
        /// Follows the JSON and the declared types together, down to single values. Under
        /// "negative", an int field holding 12 becomes -7, while a string gets null from Value and
        /// is kept. List items take the list's type argument. JSON nulls, arrays of non-generic
        /// types and properties without a matching public field stay as they are.
        /// </summary>
        private JToken Walk(JToken token, Type type) => token switch
        {
            JValue value when value.Type != JTokenType.Null => Value!(type, value) ?? value,
            JArray items when type.IsGenericType =>
                new JArray(items.Select(item => Walk(item, type.GenericTypeArguments[0]))),
            JObject fields => new JObject(fields.Properties().Select(field =>
                type.GetField(field.Name, BindingFlags.Public | BindingFlags.Instance) is { } known
                    ? new JProperty(field.Name, Walk(field.Value, known.FieldType))
                    : field)),
            _ => token,
        };
    }
}
