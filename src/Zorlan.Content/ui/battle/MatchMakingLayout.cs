/*
 * Builds the opponent search and the face-off that follows it. One Animator on the root layer
 * drives the stages: searching, found and finish, moved on by two triggers. Its clips find their
 * targets by the names EnemyHalf, Scenery and Sides, so renaming a layer means renaming it in
 * Stages too. Views that depend on the kind of level go through ByLevelType, which hands them to a
 * switcher.
 */
using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The opponent search, and the two sides facing each other.</summary>
internal static class MatchMakingLayout
{
    /// <summary>Where the player's cards lie; the deck choice puts its own row in the same place.</summary>
    public const float PlayerCardsY = -350;

    private const float ArmyOffset = 250;
    private const float Middle = 50;
    /// <summary>
    /// Serves both as HideAnimationTime and as the length of the Finish clip, so the screen's
    /// hiding and its closing animation last equally long.
    /// </summary>
    private const float HideSeconds = 0.4f;
    private const int ShuffledFaces = 8;

    public static MatchMakingUI Build() => Layout(new MatchMakingUI(), ui =>
    {
        (ui.ShowAnimationTime, ui.HideAnimationTime) = (0.3f, HideSeconds);
        // Two nested layers keep two opacities apart: the stage clips write to the inner one,
        // named Scenery, while the outer group goes into _contentCanvasGroups. On a single object
        // they would overwrite each other.
        var scenery = Layer(Layer(Background(), EnemyHalf()).Named("Scenery").Faded()).As(out OpacityGroup sceneryGroup);
        // The army sits ArmyOffset above the avatar, so the avatar goes to -350 - 250 = -600 for
        // the cards to land on PlayerCardsY.
        var player = AvatarWidgets.WithArmy(new PlayerAvatarDataUI { _showLevel = true }, Tone.Blue, ArmyOffset)
            .At(0, PlayerCardsY - ArmyOffset).As(out ui._playerAvatar).As(out OpacityGroup playerGroup);
        ui._contentCanvasGroups = [sceneryGroup, playerGroup];
        var sides = Layer(Opponent(ui).At(0, 640), player).Named("Sides").Faded();
        return
        [
            Layer(scenery, Search(ui), sides, Versus(ui).At(0, Middle), ModeLabel().At(0, 860).As(out ui._vsLabelMode))
                .With(new Animator { Graph = Stages(), RealTime = true }).As(out ui._animatorBackground),
        ];
    });

    /// <summary>The red cloth that falls over the upper half once the opponent is found.</summary>
    private static SceneObject EnemyHalf()
    {
        const float width = Screen.MaxWidth * 1.4f, height = 1100;
        var cloth = new BoxStyle { Top = Tone.Red.Dark.Darker(0.45f), Bottom = Color.Lerp(Tone.Red.Main, Tone.Red.Dark, 0.4f) };
        var hem = Panel(Surfaces.Candy(Tone.Yellow) with { Radius = 0, Shadow = Ink.Shadow, ShadowBlur = 20 }, width, 26);
        // Before the turn the lower edge lies at Middle: the centre is 50 + 550 = 600, less half
        // the height. The extra width keeps the tilted ends covered. The outer layer carries the
        // name, so the clips move it without disturbing the cloth's own place.
        return Layer(Panel(cloth, width, height, Rays(Tone.Red.Light.WithAlpha(0.25f), 1100), hem.At(Spot.Bottom))
            .At(-58, Middle + height / 2).Turned(6)).Named("EnemyHalf");
    }

    /// <summary>
    /// Found can be reached only from Searching, Finish from any state. The zero fades make the new
    /// clip start at once instead of blending.
    /// </summary>
    private static StateGraph Stages()
    {
        const float above = 1100;
        return new StateGraph("MatchMaking")
            .State("Searching", Stage(Clip.Loop("Searching", 1), above, above, 1))
            .State("Found", Stage(Clip.Once("Found", 0.4f), above, 0, 1))
            .State("Finish", Stage(Clip.Once("Finish", HideSeconds), 0, above, 0))
            .Go("Searching", "Found", When.Trigger(MatchMakingUI.ANIM_FINDED), fade: 0)
            .FromAny("Finish", When.Trigger(MatchMakingUI.ANIM_FINISH), fade: 0);

        // Gives the three states the same three tracks, so none inherits a leftover value from the
        // one before. Finish, for instance, lifts the cloth from 0 to 1100 and takes both
        // opacities from 1 to 0.
        static Clip Stage(Clip clip, float clothFrom, float clothTo, float alpha) =>
            clip.On("EnemyHalf").MoveY(clothFrom, clothTo).On("Scenery").Fade(1, alpha).On("Sides").Fade(1, alpha);
    }

    private static SceneObject Search(MatchMakingUI ui)
    {
        var shuffle = Clip.Loop("Shuffle", 0.14f * ShuffledFaces);
        var faces = Enumerable.Range(0, ShuffledFaces).Select(i => Icon(Icons.Avatar(20 + i), 300).Named($"Face{i}")).ToArray();
        // Starts at 1 because face 0 stays on beneath the others and shows while they are all off,
        // in the first eighth. Face 3 is on from 3/8 to 4/8 of the 1.12-second loop, about 0.42 to
        // 0.56 seconds.
        for (var i = 1; i < ShuffledFaces; i++)
            shuffle.On($"Face{i}").Active(false, ((float)i / ShuffledFaces, true), ((i + 1f) / ShuffledFaces, false));
        // The same wave on both axes, a quarter of a period apart, moves the magnifier in a
        // circle.
        var circling = Clip.Loop("Circling", 1.3f).MoveX(Keys.Wave(60)).MoveY(Keys.Wave(60, phase: 0.25f));
        return Group(SafeWidth, 100,
                Group(0, 0,
                    Rays(Ink.Soft.WithAlpha(0.5f), 820),
                    Sparks.Emitter(Sparks.Shimmer(230), byItself: false).As(out ui._searchParticle),
                    Dot(Tone.Yellow, 340, Layer(faces).Filling(20).Clipping(150).Playing(shuffle)),
                    Icon(Icons.Search, 220).At(120, -110).Playing(circling)).At(0, 480),
                Text("MatchMakingUI/Searching", TextSize.Title, SafeWidth).Pulsing(0.04f).At(0, 130))
            .With(ui._seatchContainer = new BaseUI());
    }

    /// <summary>A rival with its cards, or what stands in for one where the level has none.</summary>
    private static SceneObject Opponent(MatchMakingUI ui)
    {
        var rival = AvatarWidgets.WithArmy(new OpponentAvatarDataUI(), Tone.Red, -ArmyOffset).As(out ui._opponentAvatar)
            .With(Widget(new ComplexityViewUI(), view => Group(0, 0,
                Chip(Text("MatchMakingUI/Hard", TextSize.Body, 200), Tone.Violet).Turned(6).As(out view._labelHard)))
                .At(Spot.BottomRight, -100, 50));
        // The pill is linked as both the timer and its body. It hangs on the bonus view, so it is
        // hidden along with that view.
        var duration = Pill(Icons.Clock, 240, 80).At(0, -340).As(out ui._bonusLevelTimerBody).As(out ui._bonusLevelTimer);
        // Only Bonus and Defense replace the rival; other types, Journey and Revenge among them,
        // fall to the default view.
        return Group(0, 0, ByLevelType(rival,
                (LevelType.Bonus, Errand(Icons.CoinSack, "MatchMakingUI/BonusHint").With(duration)),
                (LevelType.Defense, Errand(Icons.Raid, "MatchMakingUI/DefenseHint"))))
            .With(ui._opponentParent = new BaseUI());
    }

    private static SceneObject Errand(Sprite picture, string hintKey) => Group(0, 0,
        Glow(Ink.Gold.WithAlpha(0.7f), 560).At(0, -50),
        Icon(picture, 290).At(0, -50).Bobbing(),
        Text(hintKey, 46, SafeWidth).At(0, -245));

    /// <summary>
    /// The burst lies outside _vsContainer, so switching that container does not touch the
    /// particles, which do not start by themselves.
    /// </summary>
    private static SceneObject Versus(MatchMakingUI ui) => Group(0, 0,
        Sparks.Emitter(Sparks.Burst with { Delay = 0.25f }, byItself: false).As(out ui._vsParticle),
        Group(320, 320, Glow(Ink.Gold, 560), Icon(Icons.Versus, 320).Pulsing(0.04f)).With(ui._vsContainer = new BaseUI()));

    private static SceneObject ModeLabel()
    {
        Clip[] clips =
        [
            Clip.Once(MatchMakingUI.LabelShow, 0.3f).Scale(0.3f, (1, 1, Glide.Back)),
            Clip.Once(MatchMakingUI.LabelHide, 0.2f).Scale(1, (1, 0, Glide.In)),
        ];
        var ribbons = ByLevelType(Ribbon("MatchMakingUI/Battle", Tone.Orange, 620),
            (LevelType.Bonus, Ribbon("MatchMakingUI/Bonus", Tone.Yellow)),
            (LevelType.Defense, Ribbon("MatchMakingUI/Defense", Tone.Teal)),
            (LevelType.Journey, Ribbon("MatchMakingUI/Journey", Tone.Green, 620)),
            (LevelType.Revenge, Ribbon("MatchMakingUI/Revenge", Tone.Violet, 620)));
        return Group(720, 150, ribbons).With(new BaseUI(), new ClipPlayer { Clips = clips, RealTime = true });
    }

    /// <summary>
    /// Shows otherwise and hides the rest until the switcher acts. The switcher refers to the same
    /// views that the group holds as children.
    /// </summary>
    private static SceneObject ByLevelType(SceneObject otherwise, params (LevelType Type, SceneObject View)[] views) =>
        Group(0, 0, [otherwise, .. views.Select(entry => entry.View.Hidden())]).With(new LevelTypeSwitcherUI
        {
            _defaultView = otherwise,
            _levelTypeViews = [.. views.Select(entry => new LevelTypeSwitcherUI.LevelTypeObject(entry.Type, entry.View))],
        });
}
