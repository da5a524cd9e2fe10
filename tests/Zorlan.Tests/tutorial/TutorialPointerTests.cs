using Zorlan.Playtest;
using static Zorlan.Playtest.TutorialStages;
using static Zorlan.UI.UIFinger;

namespace Zorlan.Tests;

/// <summary>
/// At every step that the tutorial shots show, the hand rests on what it asks for without hiding its numbers, and the tip
/// points at that thing and leaves it, and the screen's main tiles, in sight.
/// Steps are counted by their cues, from 1, and a cue that comes back after another one counts again.
/// </summary>
public class TutorialPointerTests
{
    /// <summary>Canvas units that a drawn stroke runs to either side of the hand, and that it covers above and below.</summary>
    private static readonly Vector2 StrokeReach = new(260, 40);

    /// <summary>Half a fingertip: a point nearer than this to the edge of a card looks as if it were between two.</summary>
    private const float EdgeMargin = 20;

    /// <summary>How far beyond the end of its tail a tip may point at what it is about.</summary>
    private const float TailReach = 200;

    /// <summary>A tap's gesture lasts this long, and is looked at this many times through it.</summary>
    private const float GestureSeconds = 0.9f;
    private const int GestureMoments = 9;

    /// <summary>The tutorials' own popups, which leave the screen under them in sight.</summary>
    private static readonly Type[] Overlays =
        [typeof(FocusHoleUI), typeof(TutorialFingerUI), typeof(TipsUI), typeof(ClickHandleUI), typeof(ArrowUI)];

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
                if (cue.Tip is not null)
                {
                    var tip = TipBoxes(game);
                    if (TargetBoxes(cue, aim).Any(box => tip.Any(part => Overlap(box, part))))
                        faults.Add($"step {step} ({cue}): the tip covers {aim.What}");
                    foreach (var (what, box) in Landmarks(game))
                    {
                        if (tip.FirstOrDefault(part => Overlap(box, part)) is { Width: > 0 } part)
                            faults.Add($"step {step} ({cue}): the tip {Show(part)} covers {what} {Show(box)}");
                    }
                    if (aim.Pointed.Count > 0 && TailMiss(game, aim) is { } tail)
                        faults.Add($"step {step} ({cue}): the tip's tail {tail}");
                }
                // Last, for it plays the gesture on.
                if (HiddenNumber(game, cue, aim) is { } number)
                    faults.Add($"step {step} ({cue}): the hand hides {number}");
                return true;
            }, again: true);

            Assert.True(step > 0 || name == "PreludeSeason", $"{name} showed no cue.");
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>What a step is about: any of a few elements, the battlefield, or nothing in particular.</summary>
    /// <param name="Told">What the tip's words are about, where that is not what the hand asks for; empty for the battlefield.</param>
    private readonly record struct Target(IReadOnlyList<Component> Elements, bool Ground = false, IReadOnlyList<Component>? Told = null)
    {
        public IReadOnlyList<Component> Pointed => Told ?? Elements;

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
            // The words are about the card, which the button under it upgrades.
            ("Inventory", 2) => Upgrade((InventoryCard)game.Find<InventoryUI>().GetCards()[0]),
            ("Inventory", 3) => new(game.Tab(MenuButtonType.Battle)),
            ("Inventory", _) => new(game.Find<BattleStartUI>()._startButton),
            ("GetCards", 2) => new(game.Find<InventoryUI>().GetActiveBoosterButton()),
            // The player may have picked the spell before the hand came to show it.
            ("Meteor" or "ArrowsHail", _) when spells!.GetSelectedCard() is not null => Target.Field,
            ("Meteor", _) => new(spells!.GetMeteorCard()),
            ("ArrowsHail", _) => new(spells!.GetArrowsHailCard()),
            // The words are about the army that the spell is for.
            ("Rage", 2) => new([spells!.GetRageCard()!], Told: []),
            ("FirstCardUnlock", 1) => new([game.Find<FullDescriptionCard>()._scrollPageTitle], Told: Pages(game)),
            ("FirstCardUnlock", _) => new([game.Find<ClickHandleUI>().HolderGotIt.UiRect!], Told: Pages(game)),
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

    private static Target Upgrade(InventoryCard card) => new([card.GetActiveBuyButton()], Told: [card, card.GetActiveBuyButton()]);

    private static Component[] Pages(GameDriver game) =>
        [game.Find<FullDescriptionCard>().FullDescriptionContainer.Parent!.UiRect!];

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

    private static string Show(Rect box) => $"({box.X:0}..{box.XMax:0}, {box.Y:0}..{box.YMax:0})";

    /// <summary>The bubble, which slides to stay on screen, and the tail, which does not.</summary>
    private static Rect[] TipBoxes(GameDriver game)
    {
        var tip = game.Find<TipsUI>();
        var tail = tip._arrowDown.SceneObject.ActiveSelf ? tip._arrowDown : tip._arrowUp;
        return [tip._balloon.SceneObject.GetInChildren<KeepOnScreenUI>()!.UiRect.ScreenRect, tail.ScreenRect];
    }

    /// <summary>What every visit to a screen shows, which no tip may hide while no other popup lies over it.</summary>
    private static IEnumerable<(string What, Rect Box)> Landmarks(GameDriver game)
    {
        if (game.FindAll<PopupUI>(popup => popup.IsShowed() && !Overlays.Contains(popup.GetType())).Count > 0)
            yield break;
        foreach (var chests in game.FindAll<ChestsPanelUI>().Where(panel => panel.SceneObject.ActiveInHierarchy))
            yield return ("the chest slots", chests.GetChestsContainer().SceneObject.UiRect!.ScreenRect);
        foreach (var army in game.FindAll<InventoryUI>().Where(page => page.FreeBoosterPanel.ActiveInHierarchy))
            yield return ("the booster tile", army.FreeBoosterPanel.UiRect!.ScreenRect);
    }

    /// <summary>Why the tail's end, carried on in the way that it points, would not run into the target; null when it would.</summary>
    private static string? TailMiss(GameDriver game, Target aim)
    {
        var tip = game.Find<TipsUI>();
        var down = tip._arrowDown.SceneObject.ActiveSelf;
        var tail = (down ? tip._arrowDown : tip._arrowUp).ScreenRect;
        var end = new Vector2(tail.Center.X, down ? tail.Y : tail.YMax);
        var beyond = end + new Vector2(0, down ? -TailReach : TailReach);
        var reach = Rect.Between(Vector2.Min(end, beyond), Vector2.Max(end, beyond));
        var boxes = aim.Pointed.Select(element => element.SceneObject.UiRect!.ScreenRect).ToList();
        return boxes.Any(box => Overlap(box, reach)) ? null
            : $"ends at {end}, pointing {(down ? "down" : "up")}, and misses {string.Join(" or ", aim.Pointed.Select(element => element.SceneObject.Path))} at {string.Join(", ", boxes.Select(Show))}";
    }

    /// <summary>A number on the button to be tapped, such as its price, that the hand's finger or palm covers, or the
    /// fingertip touches, at some moment of its gesture.</summary>
    private static string? HiddenNumber(GameDriver game, Cue cue, Target aim)
    {
        if (cue.Gesture is FingerAnimations.None || game.FindAll<UIFinger>() is not [var finger])
            return null;
        var numbers = aim.Elements.OfType<Button>()
            .SelectMany(button => button.SceneObject.GetAllInChildren<Label>())
            .Where(label => label.SceneObject.ActiveInHierarchy && label.Text.Any(char.IsAsciiDigit))
            .ToList();
        if (numbers.Count == 0)
            return null;
        var hand = finger.SceneObject.Find("Tip/Hand")!.UiRect!;
        for (var moment = 0; moment < GestureMoments; moment++)
        {
            var covers = HandParts(hand);
            if (numbers.FirstOrDefault(label => covers.Any(part => Overlap(label.SceneObject.UiRect!.ScreenRect, part))) is { } hidden)
                return $"\"{hidden.Text}\" {Show(hidden.SceneObject.UiRect!.ScreenRect)} under {string.Join(" and ", covers.Select(Show))}";
            game.Seconds(GestureSeconds / GestureMoments);
        }
        return null;
    }

    /// <summary>The finger and the palm of the hand's picture, as screen boxes. Fractions of the picture from its lower left.</summary>
    private static Rect[] HandParts(UiRect hand)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        hand.GetScreenCorners(corners);
        var (origin, across, up) = (corners[0], corners[3] - corners[0], corners[1] - corners[0]);
        Rect Part(float left, float right, float bottom, float top)
        {
            Span<Vector2> points =
            [
                origin + left * across + bottom * up, origin + right * across + bottom * up,
                origin + left * across + top * up, origin + right * across + top * up,
            ];
            var (min, max) = (points[0], points[0]);
            foreach (var point in points)
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            return Rect.Between(min, max);
        }
        // A number right at the fingertip is as hard to read as one under it.
        var finger = Part(39 / 128f, 61 / 128f, 82 / 128f, 121 / 128f);
        finger = new Rect(finger.X - EdgeMargin, finger.Y - EdgeMargin, finger.Width + 2 * EdgeMargin, finger.Height + 2 * EdgeMargin);
        return [finger, Part(18 / 128f, 110 / 128f, 8 / 128f, 88 / 128f)];
    }
}
