/*
 * Drives the game's start from prepared saves and checks which scenes load, when the cover lifts,
 * and which faults stop the start by name. A test describes a Playthrough with its saves, files or
 * broken content, then gives it a body to run. With RunUnstarted nothing has begun yet: the body
 * either calls Start and waits on it, or adds one service to a scene object and tests that alone.
 * Broken content is planted by reflection, in private fields, before the start reaches it.
 */
using System.Reflection;
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class StartUpTests
{
    /// <summary>
    /// Level 1 must end in the scene of the first tutorial level, level 3 in the main menu.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_splash_screen_leads_to_the_scene_that_the_level_asks_for(int level) =>
        Playthrough.From(Saves.AtLevel(level)).RunUnstarted(game =>
        {
            // Seeing the splash screen first gives the later Shows check its meaning: the screen
            // was there and has gone.
            game.Start().WaitFor<SplashUI>();
            game.WaitForFirstScreen().Seconds(1);

            string content = level == 1 ? Configs.Get<LevelsConfig>().TutorialLevels[0].SceneName : "MainMenu";
            // The whole list is compared, so a scene loaded twice, or in another order, fails as
            // surely as a missing one.
            Assert.Equal(["Bootstrap", "Services", "Interface", content], Scenes.Loaded.Select(scene => scene.Name));
            Assert.Equal(content, Scenes.Active.Name);
            Assert.False(game.Shows<SplashUI>());
            Assert.Equal(1, Services.Pools.PoolsLoadProgress);
        });

    [Fact]
    public void Loading_is_covered_until_the_menu_takes_input_and_again_while_the_fade_is_opaque() =>
        Playthrough.From(Saves.AtLevel(3)).RunUnstarted(game =>
        {
            // One frame is all the start gets to put the cover up; a later one would show a
            // half-loaded scene.
            game.Start().Frames(1);
            Assert.True(ScreenCover.IsCovered);
            Assert.False(ScreenCover.TakesInput);

            game.WaitUntil(() => ScreenCover.TakesInput);
            // Checked in the very frame in which input returns, so the cover may not outlast the
            // block on input.
            Assert.False(ScreenCover.IsCovered);
            Assert.True(Services.UI.IsScreen<MenuUI>());

            // A fade on its way in lets no input through, but does not hide the screen until it is opaque.
            Services.Scene.LoadSceneRoutine(EngineConstants.MAIN_MENU_LEVEL_INDEX, init: true);
            game.Frames(1);
            // Both must be false at once: this is the state between a free screen and a hidden
            // one.
            Assert.False(ScreenCover.TakesInput || ScreenCover.IsCovered);
            // The cover is awaited before the input, since waiting for input alone would also pass
            // for a fade that never became opaque.
            game.WaitUntil(() => ScreenCover.IsCovered).WaitUntil(() => ScreenCover.TakesInput);
            Assert.True(Services.Scene.IsMenuScene);
        });

    [Fact]
    public void A_direct_start_initialises_its_scene_without_the_bootstrap() =>
        Playthrough.From(Saves.AtLevel(4)).InScene("MainMenu").Run(game =>
        {
            // Compared with a start through the bootstrap, only "Bootstrap" is absent; the two
            // shared scenes still come before the content.
            Assert.Equal(["Services", "Interface", "MainMenu"], Scenes.Loaded.Select(scene => scene.Name));
            Assert.True(Services.Scene.IsMenuScene && Services.UI.IsScreen<MenuUI>());

            // A scene that is not in the build leaves none, and takes the fade away again.
            Services.Scene.LoadSceneRoutine("Nowhere", init: true);
            // The load goes on over several frames after the call returns, so it needs time before
            // the index is read.
            game.Seconds(1);
            Assert.Equal(-1, Services.Scene.CurrentBuildIndex);
        });

    /// <summary>The pools are filled behind the splash screen, and the first template to want the figure is a pool's.</summary>
    [Fact]
    public void A_unit_left_without_its_figure_stops_the_start_within_seconds_by_name() => Playthrough
        .From(WithoutFigure(MortalEntityType.Knight)).ExpectingError("Knight has no figure")
        .RunUnstarted(game =>
        {
            // The condition can never hold, so the wait only keeps frames running until the fault
            // comes out. If none comes within 3 seconds, Assert.Throws fails the test.
            var stop = Assert.Throws<ContentException>(() => game.Start().WaitUntil(() => false, seconds: 3));
            Assert.Equal("Knight has no figure in the unit catalogue.", stop.Message);
            // The stop asks for the game to quit while the splash screen is still up, so the
            // player never reaches a scene that lacks the figure.
            Assert.True(game.World.QuitRequested && game.Shows<SplashUI>());
        });

    /// <summary>The player is told of it before the box that names the piece, and never again at a later start.</summary>
    [Fact]
    public void A_save_set_aside_is_told_also_when_the_start_stops_over_its_content() => Playthrough
        .From(WithoutFigure(MortalEntityType.Knight)).WithFile("GameStorage.json", "{\"Level\":")
        .ExpectingError("Knight has no figure").ExpectingError("GameStorage.json is damaged")
        .RunUnstarted(game =>
        {
            Assert.Throws<ContentException>(() => game.Start().WaitUntil(() => false, seconds: 3));
            game.World.Quit();
            // Single demands exactly one message, and it must name the file under the name it was
            // set aside with, the old one plus ".damaged".
            Assert.Contains("GameStorage.json.damaged", Assert.Single(game.Told));
        });

    /// <summary>
    /// The settings are first wanted by a manager's static set-up, whose own fault carries the piece out of the start; the
    /// window names the piece within it.
    /// </summary>
    [Fact]
    public void A_unit_left_without_its_sound_recipe_stops_the_start_by_name() => Playthrough
        .From(() => typeof(Content.UnitEntry).GetField("<Sound>k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(Content.UnitCatalogue.Of(MortalEntityType.Knight), null))
        .RunUnstarted(game =>
        {
            // Record.Exception accepts whatever type comes out. A fault in a static set-up arrives
            // wrapped in a TypeInitializationException, which Assert.Throws would reject because
            // it wants the exact type.
            var stop = Record.Exception(() => game.Start().WaitUntil(() => false, seconds: 3));
            Assert.Equal("Knight has no sound recipe in the unit catalogue.", ContentException.Within(stop)?.Message);
        });

    /// <summary>The first battle wears the first location's look, and the menu shows its castle.</summary>
    [Theory]
    [InlineData(nameof(Content.LocationEntry.Biome), 1, "The Forest battlefield cannot be built: broken")]
    [InlineData(nameof(Content.LocationEntry.Castle), 3, "The template ForestCastle cannot be built: broken")]
    public void A_location_piece_that_cannot_be_built_ends_the_game_by_name(string piece, int level, string named) => Playthrough
        .From(Saves.AtLevel(level), () =>
        {
            // The two properties hold different delegate types, and SetValue throws when the
            // delegate does not fit the field, so each piece gets a builder of its own type.
            Delegate broken = piece == nameof(Content.LocationEntry.Biome)
                ? new Func<Content.Biome>(() => throw new InvalidOperationException("broken"))
                : new Func<Mesh[]>(() => throw new InvalidOperationException("broken"));
            // An auto-property keeps its value in a private instance field named after it, here
            // "<Biome>k__BackingField" or "<Castle>k__BackingField". Renaming the property is
            // followed by nameof; giving it a hand-written field would make GetField return null.
            typeof(Content.LocationEntry).GetField($"<{piece}>k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance)!
                .SetValue(Content.LocationCatalogue.Of(LocationType.Forest), broken);
        })
        .ExpectingError("broken")
        .RunUnstarted(game =>
        {
            // The builder throws only once its piece is wanted, in the battle for level 1 and in
            // the menu for level 3. Its InvalidOperationException must come out as a
            // ContentException that names the piece and ends with the cause's own text.
            var stop = Assert.Throws<ContentException>(() => game.Start().WaitUntil(() => false, seconds: 5));
            Assert.Equal(named, stop.Message);
        });

    /// <summary>As though its entry in the unit catalogue named no figure: the models are made from those that do.</summary>
    private static Action WithoutFigure(MortalEntityType kind) => () =>
    {
        // The returned action does its work only when the playthrough runs it, not when the test
        // is described. Designs is static, hence the null passed to GetValue.
        var designs = typeof(Content.UnitModels).GetField("Designs", BindingFlags.NonPublic | BindingFlags.Static)!
            .GetValue(null)!;
        // Naming the parameter type picks the overload that takes the key alone; a search by name
        // would throw if there were several Remove methods.
        designs.GetType().GetMethod("Remove", [typeof(MortalEntityType)])!.Invoke(designs, [kind]);
    };

    /// <summary>
    /// The expected 120 differs from the 200 that is passed in, so the answer has to be the
    /// variables' own value and not the argument.
    /// </summary>
    [Fact]
    public void Damaged_saves_and_remote_variables_do_not_stop_the_start() => Playthrough.New()
        .WithFile("GameStorage.json", "{\"Level\":").ExpectingError("GameStorage.json is damaged")
        .WithFile("remote.json", "{oops").ExpectingError("remote.json cannot be read")
        .Run(_ => Assert.Equal(120, Services.Remote.RemoteVariables.GetIntValue(RemoteIntValue.InterstitialCooldown, 200)));

    /// <summary>
    /// The remote file says version 3. Without debug, an override of -1 leaves it at 3 and an
    /// override of 4 wins; with debug and -1 the version stays -1.
    /// </summary>
    [Theory]
    [InlineData(false, -1, 3)]
    [InlineData(false, 4, 4)]
    [InlineData(true, -1, -1)]
    public void The_active_version_replaces_configurations_once_it_is_known(bool debug, int overridden, int expected)
    {
        var play = Playthrough.From(Saves.Game(save => save.OverrideConfigVersion = overridden));
        (debug ? play.WithDebug() : play).WithFile("remote.json", """{"I_CONFIG_VERSION":3}""").RunUnstarted(game =>
        {
            // The versions must be in place before the service is added, because it looks for the
            // active one within its first frame.
            Configs.Get<RemoteVersionConfigs>().ConfigVersions = [Version(3), Version(4)];
            SceneObject.Create("Remote").Add<RemoteService>();
            // Adding the service changes nothing by itself; the placement is still 0 until a frame
            // has run.
            Assert.Equal(0, Configs.Get<AdsConfig>().InterstitialPlacement);

            game.Frames(1);
            Assert.Equal(expected, Services.Remote.RemoteConfigVersion);
            // With version -1 nothing is replaced and the placement stays 0, which Math.Max(-1, 0)
            // gives; otherwise it equals the version number.
            Assert.Equal(Math.Max(expected, 0), Configs.Get<AdsConfig>().InterstitialPlacement);
        });

        // Each version carries a placement equal to its own number, so the value read back tells
        // which version was applied.
        static RemoteVersionConfigs.ConfigsVersion Version(int number) =>
            new() { Version = number, Configs = [new AdsConfig { InterstitialPlacement = number }] };
    }

    /// <summary>
    /// French is used only while localisation is enabled, and Polish has no strings here, so both
    /// other cases give English. The last case gives German, because debug lets the saved override
    /// beat the system language.
    /// </summary>
    [Theory]
    [InlineData("fr", true, false, "un")]
    [InlineData("fr", false, false, "one")]
    [InlineData("pl", true, false, "one")]
    [InlineData("fr", true, true, "eins")]
    public void Texts_follow_the_system_language_and_fall_back_to_English(
        string system, bool enabled, bool debug, string expected)
    {
        // The German override is in the save in all cases, yet it takes effect only with debug.
        var play = Playthrough.From(Saves.Game(save => save.OverrideLanguage = LanguageType.German)).WithLanguage(system);
        (debug ? play.WithDebug() : play).RunUnstarted(_ =>
        {
            // The gaps are deliberate: French has a blank second string and no third, German has
            // only its first. The English third string holds a backslash and an n, as the verbatim
            // literal keeps them.
            Configs.Set<LocalisationConfig>(new LocalisationConfig
            {
                EnableLocalisation = enabled,
                Ids = ["a", "b", "c"],
                LocalisedStrings =
                [
                    new(LanguageType.English) { Strings = ["one", "two", @"three\nlines"] },
                    new(LanguageType.French) { Strings = ["un", " "] },
                    new(LanguageType.German) { Strings = ["eins"] },
                ],
            });
            SceneObject.Create("Texts").Add<LocalisationService>();

            // The second and third ids fall back to English for missing and for blank strings
            // alike, the written \n becomes a real line break, and the unknown id "d" gives an
            // empty text.
            Assert.Equal([expected, "two", "three\nlines", ""], new[] { "a", "b", "c", "d" }.Select(id => id.Localised()));
        });
    }

    [Fact]
    public void A_touch_belongs_to_whatever_it_began_on() => Playthrough.New().RunUnstarted(game =>
    {
        new SceneObject("Canvas").With(new Canvas()).With(new SceneObject("Button").With(new Button())).MoveTo(Scenes.Active);
        SceneObject.Create("Input").Add<InputService>();
        var told = new List<(string, Vector2)>();
        Services.Input.OnPressed += point => told.Add(("pressed", point));
        Services.Input.OnReleased += point => told.Add(("released", point));
        // The first point lies on the button and the second well clear of it.
        Vector2 button = game.OnCanvas(0, 0), field = game.OnCanvas(0, 400);

        // The frame lets the new service begin before it is tried. This touch starts on the
        // button, so it stays the button's even when it ends on the field.
        game.Frames(1).Drag(button, field);
        Assert.Empty(told);

        // The reverse case: a touch that starts on the field stays with the service while it
        // passes over the button, and Point follows it there.
        game.Press(field).MoveTo(button);
        Assert.Equal((true, button), (Services.Input.IsPressed, Services.Input.Point));
        game.Release();
        Assert.Equal([("pressed", field), ("released", Vector2.Zero)], told);

        game.Press(field);
        // Switching the service off in mid-touch ends the touch silently: the press is the third
        // entry told, and the release adds no fourth.
        Services.Input.Enabled = false;
        game.Release();
        Assert.Equal((3, false), (told.Count, Services.Input.IsPressed));
    });
}
