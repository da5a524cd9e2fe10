using Zorlan.Playtest;
using static Zorlan.Playtest.TutorialStages;
using static Zorlan.UI.UIFinger;

namespace Zorlan.Tests;

/// <summary>
/// At every step that the tutorial shots show, the hand rests on what it asks for, and the tip leaves that thing in sight.
/// Steps are counted by their cues, from 1, and a cue that comes back after another one counts again.
/// </summary>
public class TutorialPointerTests
{
    /// <summary>Canvas units that a drawn stroke runs to either side of the hand, and that it covers above and below.</summary>
    private static readonly Vector2 StrokeReach = new(260, 40);

    /// <summary>Half a fingertip: a point nearer than this to the edge of a card looks as if it were between two.</summary>
    private const float EdgeMargin = 20;

    public static TheoryData<string, int> All()
    {
        var all = new TheoryData<string, int>();
        foreach (var name in Names)
        {
            foreach (var (width, _) in TutorialShots.Widths)
                all.Add(name, width);
        }
        return all;
    }

    [Theory]
    [MemberData(nameof(All))]
    public void The_hand_lands_on_its_target_and_no_tip_covers_it(string name, int width) =>
        Due(name).WithScreenWidth(width).Run(game =>
        {
            List<string> faults = [];
            var step = 0;
            Begin(game, name).PlayThrough(name, cue =>
            {
                game.Seconds(TutorialShots.SettleSeconds);
                cue = Cue.OnScreen(game);
                var aim = Aim(name, ++step, game);
                if (Miss(cue, aim) is { } miss)
                    faults.Add($"step {step} ({cue}): the hand {miss}");
                if (cue.Tip is not null && TargetBoxes(cue, aim).Any(box => Overlap(box, TipBox(game))))
                    faults.Add($"step {step} ({cue}): the tip covers {aim.What}");
                return true;
            }, again: true);

            Assert.True(step > 0 || name == "PreludeSeason", $"{name} showed no cue.");
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>What a step is about: any of a few elements, the battlefield, or nothing in particular.</summary>
    private readonly record struct Target(IReadOnlyList<Component> Elements, bool Ground = false)
    {
        public Target(Component? element)
            : this(element is null ? [] : [element])
        {
        }

        public string What => Ground ? "the battlefield"
            : Elements.Count == 0 ? "nothing" : string.Join(" or ", Elements.Select(element => element.SceneObject.Path));

        public static Target Field => new([], Ground: true);
    }

    private static Target Aim(string name, int step, GameDriver game)
    {
        var hand = game.FindAll<HandCardsUI>().FirstOrDefault()?.GetCards();
        var spells = game.FindAll<SpellsUI>().FirstOrDefault();
        return (name, step) switch
        {
            ("FirstLevel", 2) or ("SecondLevel", 1) => new(hand![0]),
            ("SecondLevel", 3) => new(hand![1]),
            ("FirstLevel", 1) => new(null),
            ("FirstLevel" or "SecondLevel", _) or ("Rage", 1) => Target.Field,
            ("Inventory" or "GetCards", 1) => new(game.Tab(MenuButtonType.Inventory)),
            ("Inventory", 2) => new(((InventoryCard)game.Find<InventoryUI>().GetCards()[0]).GetActiveBuyButton()),
            ("Inventory", 3) => new(game.Tab(MenuButtonType.Battle)),
            ("Inventory", _) => new(game.Find<BattleStartUI>()._startButton),
            ("GetCards", 2) => new(game.Find<InventoryUI>().GetActiveBoosterButton()),
            // The player may have picked the spell before the hand came to show it.
            ("Meteor" or "ArrowsHail", _) when spells!.GetSelectedCard() is not null => Target.Field,
            ("Meteor", _) => new(spells!.GetMeteorCard()),
            ("ArrowsHail", _) => new(spells!.GetArrowsHailCard()),
            ("Rage", 2) => new(spells!.GetRageCard()),
            ("FirstCardUnlock", 1) => new(game.Find<FullDescriptionCard>()._scrollPageTitle),
            ("FirstCardUnlock", _) => new(game.Find<ClickHandleUI>().HolderGotIt.UiRect),
            ("NoEnergy", _) => new(game.Find<DrawUI>().FillParent),
            ("CardSelected", _) => new([.. game.Find<CardsSelectUI>().GetCards()]),
            ("PowerUp", _) => new(game.Find<PowerupsSelectUI>()._powerupsList),
            ("DeckSelectionFirst" or "DeckSelectionSecond", _) => new([.. game.Find<DeckSelectUI>().DeckList.GetItems()]),
            ("WinStreak", 1) => new(game.Find<FinishUI>().GetWinStreakCupsContainer()),
            ("WinStreak", _) => new(game.Find<FinishUI>().GetActiveNextButton()),
            ("Chests", 2 or 5) => new(game.FindAll<ChestDetailsUI>().FirstOrDefault()?.GetStartButton()),
            ("Chests", 3) => new(game.Find<ChestsPanelUI>().GetChestsContainer()),
            ("Chests", _) => new(game.Find<ChestsPanelUI>().GetChestsContainer().GetItem(0)),
            ("Invasions", 1) => new(game.Find<CastleInvasionsUI>()._attackedContainer),
            ("Invasions", 2) => new(game.Find<ReceivedAttacksPartUI>().GetInvasionsButton()),
            _ => new(null),
        };
    }

    /// <summary>Why a tap at the hand's point would not do what the step asks; null when it would.</summary>
    private static string? Miss(Cue cue, Target aim)
    {
        if (cue.Gesture is FingerAnimations.None or FingerAnimations.Show or FingerAnimations.Hold)
            return null;
        var hit = Ui.HitTest(cue.Fingertip);
        if (aim.Ground)
            return hit is null ? null : $"is over {hit.SceneObject.Path}, not over the battlefield";
        if (aim.Elements.Count == 0)
            return "points at nothing that the step asks for";
        if (aim.Elements.FirstOrDefault(element => hit?.SceneObject.IsInside(element.SceneObject) == true) is not { } target)
            return $"is over {hit?.SceneObject.Path ?? "the battlefield"}, not over {aim.What}";
        var box = target.SceneObject.UiRect!.ScreenRect;
        var inner = new Rect(box.X + EdgeMargin, box.Y + EdgeMargin, box.Width - 2 * EdgeMargin, box.Height - 2 * EdgeMargin);
        return inner.Contains(cue.Fingertip) ? null : $"is within {EdgeMargin} of the edge of {target.SceneObject.Path}";
    }

    /// <summary>Screen pixels are canvas units in a headless run.</summary>
    private static IEnumerable<Rect> TargetBoxes(Cue cue, Target aim)
    {
        if (aim.Ground && cue.Gesture == FingerAnimations.Draw)
            return [Rect.Between(cue.Fingertip - StrokeReach, cue.Fingertip + StrokeReach)];
        if (aim.Ground)
            return [new Rect(cue.Fingertip, Vector2.Zero)];
        return aim.Elements.Select(element => element.SceneObject.UiRect!.ScreenRect);
    }

    private static bool Overlap(Rect a, Rect b) => a.X <= b.XMax && b.X <= a.XMax && a.Y <= b.YMax && b.Y <= a.YMax;

    private static Rect TipBox(GameDriver game) => game.Find<TipsUI>()._balloon.ScreenRect;
}
