/*
 * Sweeps the game's content and compiled code and gathers each fault as a sentence, so that one
 * run shows the whole list. Each test hands Check a sweep, which runs inside an unstarted
 * playthrough and must yield nothing. The sweeps compare what the code asks for, by type, name or
 * string literal, with what configs, assets and text tables offer. Configs and assets belong to
 * that playthrough's world, so they are read inside the sweep. UnitFaults takes its sources as
 * parameters, so it can also judge other entries than the real catalogue.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Zorlan.Content;
using Zorlan.Playtest;

namespace Zorlan.Tests;

/// <summary>Sweeps all content and reports every fault by name. New content is covered without a new test.</summary>
public class ContentCheckTests
{
    private static Assembly Game => typeof(Services).Assembly;

    [Fact]
    public void Everything_builds_with_its_required_fields_wired_and_its_names_known() => Check(() =>
    {
        var walk = new ContentWalk();
        var nullability = new NullabilityInfoContext();
        var ids = Configs.Get<LocalisationConfig>().Ids.ToHashSet();
        var events = EventsExtension.GetAppEventsNames().ToHashSet();
        return walk.BuildFaults.Concat(walk.Found.SelectMany(found =>
            FaultsOf(found.Value).Select(fault => $"{found.Place}: {fault}")));

        IEnumerable<string> FaultsOf(object owner)
        {
            foreach (FieldInfo field in ContentWalk.FieldsOf(owner))
            {
                object? value = field.GetValue(owner);
                string name = $"{owner.GetType().Name}.{field.Name}";
                // Only public and internal fields not marked as NotCopied have to be filled, and
                // of these only the ones whose type is declared non-nullable. A private or
                // nullable field may stay null.
                bool authored = (field.IsPublic || field.IsAssembly) && !field.IsDefined(typeof(NotCopiedAttribute));
                if (value == null && authored && nullability.Create(field).ReadState == NullabilityState.NotNull)
                    yield return $"{name} is not wired";
                // An empty id passes, because it names no text. Private fields are checked here
                // too, unlike above.
                if (value is string { Length: > 0 } id && field.IsDefined(typeof(LocalisationIdAttribute)) && !ids.Contains(id))
                    yield return $"{name} names the unknown text \"{id}\"";
            }

            if (owner is EventListenData entry)
            {
                // Names are counted within one entry, so two entries may listen to the same event
                // but one entry may not name it twice.
                foreach (var (name, count) in entry.EventDatas.CountBy(data => data.EventName))
                {
                    if (count > 1 || !events.Contains(name))
                        yield return $"the event \"{name}\" is unknown, or named twice in one entry";
                }
            }

            foreach (string name in AnimationNames.MissingFrom(owner))
                yield return $"{owner.GetType().Name} lacks the clip or animator parameter \"{name}\"";
        }
    });

    /// <summary>
    /// A literal is checked only if it has the form of capitalised words joined by slashes, as in
    /// "Shop/Title". It passes when any known text id, asset or scene path begins with it, so
    /// "Shop/Ti" would pass as well.
    /// </summary>
    [Fact]
    public void Every_text_id_and_asset_path_in_the_code_exists() => Check(() =>
    {
        string[] known =
        [
            .. Configs.Get<LocalisationConfig>().Ids, .. World.Current.Assets.Paths,
            .. Scenes.InBuild.Select(scene => scene.Path),
        ];

        // A literal may be only the beginning of a name that the code completes.
        return CompiledCode.StringLiterals(Game)
            .Where(text => Regex.IsMatch(text, @"^[A-Z]\w+(/[A-Z]\w+)+$"))
            .Where(text => !known.Any(name => name.StartsWith(text, StringComparison.Ordinal)))
            .Select(text => $"\"{text}\" is neither a text nor an asset");
    });

    [Fact]
    public void Every_language_has_one_text_for_a_known_id_with_the_same_placeholders() => Check(() =>
    {
        // A lookup accepts repeated ids, so a doubled English row does not throw here and is
        // reported by the query below.
        var english = TextTable.RowsOf(LanguageType.English).ToLookup(row => row.Id, row => row.Content);
        // The order of the conditions matters. Repeated rows are ruled out before Single is
        // called, and a missing English row before First, as either call would throw. Each id
        // therefore gets at most one fault per language.
        return from language in Enum.GetValues<LanguageType>()
               from rows in TextTable.RowsOf(language).GroupBy(row => row.Id, row => row.Content)
               let fault = rows.Count() > 1 ? "has several rows"
                   : !english.Contains(rows.Key) ? "is not in the English table"
                   : !Placeholders(rows.Single()).SetEquals(Placeholders(english[rows.Key].First())) ? "has other placeholders"
                   : null
               where fault != null
               select $"{language}: \"{rows.Key}\" {fault}";

        // Only the brace and the digits are taken, so {0} and {0:N1} count as the same. As a set,
        // it ignores order and repetition.
        static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];
    });

    [Fact]
    public void Every_panel_pool_and_configuration_that_the_code_asks_for_is_registered() => Check(() =>
    {
        var ui = Configs.Get<UIConfig>();
        // A part counts as registered only when the row of some screen or popup links it.
        var parts = ui.DataUI.ScreensData.Concat(ui.DataUI.PopupsData).SelectMany(row => row.PanelUiLinkedParts);
        var panels = ui.UiScreens.Concat<PanelUI>(ui.UiPopups).Concat(parts).Select(panel => panel.GetType());
        var pooled = Assets.LoadAll<Template>(PoolService.TemplatesPath)
            .Select(template => template.Root.Require<Pool.Poolable>().GetType());

        // The calls are found by method name alone, so these must match the names of the generic
        // methods exactly.
        string[] panelCalls = ["GetScreen", "GetPopup", "GetPart", "ChangeScreen", "ShowPopup", "ShowPart", "HidePopup"];
        // Abstract types are not expected to have a pool template. For configurations only
        // subclasses of Config are looked up, since other classes may be passed to a method named
        // Get.
        return
        [
            .. CompiledCode.TypeArgumentsOf(Game, panelCalls).Except(panels)
                .Select(type => $"the panel {type.Name} is not registered, or is a part that nothing links"),
            .. CompiledCode.TypeArgumentsOf(Game, nameof(IPoolService.TakeElement)).Where(type => !type.IsAbstract).Except(pooled)
                .Select(type => $"{type.Name} has no pool template"),
            .. pooled.CountBy(type => type).Where(count => count.Value > 1)
                .Select(count => $"{count.Key.Name} has several pool templates"),
            .. CompiledCode.TypeArgumentsOf(Game, nameof(Configs.Get))
                .Where(type => type.IsSubclassOf(typeof(Config)) && Configs.Get(type) == null)
                .Select(type => $"{type.Name} has no asset"),
            .. Enum.GetValues<RewardType>().Where(kind => kind != RewardType.None)
                .Where(kind => !Array.Exists(ui.RewardsData, image => image.RewardType == kind))
                .Select(kind => $"the reward {kind} has no picture"),
        ];
    });

    [Fact]
    public void The_level_lists_name_battle_scenes_of_the_build() => Check(() =>
    {
        var levels = Configs.Get<LevelsConfig>();
        SerializedScene[] listed =
        [
            .. levels.TutorialLevels, .. levels.LoopLevels, .. levels.BonusLevels, .. levels.DefenseLevels,
            .. levels.JourneyLevels,
        ];
        // Scenes before the start index are not battles, so a level list that names one of them is
        // reported even though it is in the build.
        var battleScenes = Scenes.InBuild.Skip(EngineConstants.START_LEVEL_INDEX).Select(scene => scene.Path);
        return
        [
            .. listed.Select(scene => scene.ScenePath).Except(battleScenes).Select(path => $"{path} is not a battle scene"),
            .. Scenes.InBuild.CountBy(scene => scene.Name).Where(count => count.Value > 1)
                .Select(count => $"{count.Key} names several scenes"),
            .. Enum.GetValues<LocationType>()
                .Except([LocationType.None, .. levels.LocationSettings.Select(look => look.LocationType)])
                .Select(location => $"{location} has no settings"),
        ];
    });

    [Fact]
    public void Every_unit_kind_has_each_of_its_pieces() =>
        Check(() => UnitFaults(UnitCatalogue.Entries, HasSettings, TextIdsOf));

    /// <summary>Whether the settings that the stats registry loads are there, without building them.</summary>
    private static bool HasSettings(MortalEntityType kind) => World.Current.Assets.Paths.Contains(kind.GetSettingsPath());

    /// <summary>Each piece of a unit kind that is missing, by the kind's name and the piece's.</summary>
    internal static IEnumerable<string> UnitFaults(
        IReadOnlyList<UnitEntry> entries, Func<MortalEntityType, bool> hasSettings,
        Func<LanguageType, IReadOnlySet<string>> textIds)
    {
        var classes = MortalEntityExtensions.MortalEntityTypePairs;
        // Only kinds whose class is a unit need a catalogue entry, so this set is consulted after
        // the class is known.
        var listed = entries.Select(entry => entry.Kind).ToHashSet();
        foreach (var kind in Enum.GetValues<MortalEntityType>().Except([MortalEntityType.None, MortalEntityType.HeroSpell]))
        {
            // A kind without a class gets this fault alone, as without the class nobody can tell
            // whether it is a unit.
            if (!classes.TryGetValue(kind, out var type))
                yield return $"{kind} has no class in MortalEntityExtensions";
            else if (IsUnit(type) && !listed.Contains(kind))
                yield return $"{kind} has no entry in the unit catalogue";
        }

        foreach (var entry in entries)
        {
            foreach (var piece in entry.Missing())
                yield return $"{entry.Kind} has no {piece}";
            // Compared only when both the template and the class are there. The classes must be
            // equal, so even a template of a subclass is a fault.
            if (entry.Template is { } template && classes.GetValueOrDefault(entry.Kind) is { } own && template.Class != own)
                yield return $"{entry.Kind} has a template of {template.Class.Name}, not of its own class {own.Name}";
            if (!hasSettings(entry.Kind))
                yield return $"{entry.Kind} has no settings";
        }

        foreach (var language in Enum.GetValues<LanguageType>())
        {
            var ids = textIds(language);
            // A language without any text is skipped; otherwise every key of every entry would be
            // reported for it.
            if (ids.Count == 0)
                continue;
            foreach (var entry in entries)
            {
                foreach (var key in entry.TextKeys.Where(key => !ids.Contains(key)))
                    yield return $"{entry.Kind} has no text \"{key}\" in {language}";
            }
        }

        // Units are the kinds that fight on their own: characters, guns and the dummy, not towers, obstacles or spells.
        static bool IsUnit(Type type) => !type.IsAbstract
            && (type.IsSubclassOf(typeof(Character)) || type.IsSubclassOf(typeof(AttackBuilding)) || type == typeof(Dummy));
    }

    internal static IReadOnlySet<string> TextIdsOf(LanguageType language) =>
        TextTable.RowsOf(language).Select(row => row.Id).ToHashSet();

    /// <summary>
    /// Runs the sweep in a world that is set up but not started, and fails with one fault per line.
    /// </summary>
    private static void Check(Func<IEnumerable<string>> sweep) => Playthrough.New().RunUnstarted(_ =>
    {
        // A scene is built when it loads, so its builder may look texts up.
        SceneObject.Create("Texts").Add<LocalisationService>();

        // Building the array here forces a lazy sweep to run while its world still exists.
        // Distinct leaves one line for a fault that was met several times.
        string[] faults = [.. sweep().Distinct()];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
    });
}
