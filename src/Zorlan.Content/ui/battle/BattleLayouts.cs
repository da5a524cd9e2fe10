using static Zorlan.Content.Kit;

namespace Zorlan.Content;

/// <summary>The parts that are on the screen while a battle runs.</summary>
static class BattleLayouts
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScreen(() => Layout(new BattleFinishUI(), _ => []), typeof(BattleUI), typeof(BattleSpeedUI));
        catalog.AddPopup(Countdown);
        catalog.AddPart(() => Layout(new CardsSelectUI(), _ => []));
        catalog.AddPart(Hand);
        catalog.AddPart(Spells);
        catalog.AddPart(Drawing);
        catalog.AddPart(Timer);
        catalog.AddPart(Display);
        catalog.AddPart(Speed);
        catalog.AddItem<EnergyCloud>(cloud => Amount(Icons.Energy, Value(TextSize.Body, 60).As(out cloud.energyText)).As(out cloud.CanvasGroup));
        catalog.AddItem<OneShotCloud>(cloud => Icon(Icons.Critical, 72).As(out cloud.CanvasGroup));
        catalog.AddItem<TargetCloud>(cloud => Icon(null, 72).As(out cloud.targetImage).As(out cloud.CanvasGroup));
    }

    static HandCardsUI Hand() => Layout(new HandCardsUI(), ui => [FixedList(new CardsList(), Row(15)).At(-22, -820).As(out ui._cardsList)]);

    static SpellsUI Spells() => Layout(new SpellsUI(), ui =>
    {
        MortalEntityType[] spells = [MortalEntityType.FireballConsumSpell, MortalEntityType.ArrowsHeilSpell, MortalEntityType.RageSpell];
        var cards = spells.Zip([Icons.Meteor, Icons.ArrowsHail, Icons.Rage], Spell).ToArray();
        ui._spellsCard = [.. cards.Select(card => card.Require<SpellCard>())];
        return [Column(16, cards).Against(Spot.BottomRight, 16, 360)];
    });

    static SceneObject Spell(MortalEntityType type, Sprite icon) =>
        Widget(new SpellCard { _spellType = type, _filledGlowCurve = Curve.Smooth((0, 0.3f), (0.5f, 1), (1, 0.3f)) }, card => Group(130, 130,
            Glow(Ink.Gold, 220).As(out card._filledGo).As(out card._filledSprite),
            Dot(Tone.Yellow, 146).Hidden().As(out card._selectedGo),
            Dial(Tone.Orange, 130, Icon(icon, 100)).As(out card._fillImage),
            Dot(Tone.Navy, 52, Value(TextSize.Small, 48).As(out card._countText), Icon(Icons.Plus, 52).As(out card._plusContainer))
                .At(Spot.BottomRight, -14, 14).As(out card._countContainer)).Tappable().As(out card._button));

    static DrawUI Drawing() => Layout(new DrawUI(), ui =>
    [
        Group(740, 48,
            Bar(Tone.Violet, 740).As(out ui.EnergyFill),
            Panel(Surfaces.Plain(Ink.Bad, 24), 740, 48).As(out ui.RedFill),
            Icon(Icons.Energy, 84).At(Spot.Left).As(out ui.EnergyImage),
            Value(TextSize.Body, 110).At(Spot.Right, -60).As(out ui.OverflowContainer).As(out ui.OverflowText)).At(-22, -660).As(out ui.FillParent),
        Text("OtherUI/NoEnergy").As(out ui.NoEnergyContainer).As(out ui.NoEnergyCanvasGroup),
    ]);

    static LevelTimerUI Timer() => Layout(new LevelTimerUI(), ui =>
    [
        Column(0, Text("LevelTimerUI/TimeLeftText", TextSize.Small, 260).As(out ui._timerHeaderText), Value(TextSize.Title, 200).As(out ui._timerText))
            .Against(Spot.TopRight, 16, 150).As(out ui._timerPanel),
        Value(TextSize.Title, SafeWidth).At(0, 420).As(out ui._extraNotifiContainer).As(out ui._extraNotifiText),
    ]);

    static Timer321UI Countdown() => Layout(new Timer321UI(), ui =>
    {
        string[] steps = ["First", "3", "2", "1", "Last"];
        float[] starts = [0, 2, 3, 4, 5, 6];
        var clip = Clip.Once("Countdown", starts[^1]);
        foreach (var (i, step) in steps.Index())
            clip = clip.On(step).Active(false, (starts[i] / starts[^1] + 0.001f, true), (starts[i + 1] / starts[^1], false));
        return
        [
            Layer(
                Value(TextSize.Huge, SafeWidth).Named("First").As(out ui._firstText),
                Value(TextSize.Huge, SafeWidth).Named("Last").As(out ui._lastText))
                .With(steps[1..^1].Select(step => Value(TextSize.Huge, 200, step).Named(step)))
                .Playing(clip).As(out ui._animation),
        ];
    });

    static BattleUI Display() => Layout(new BattleUI(), ui =>
    {
        var compass = Widget(new CompasItem { _hostOffset = new(0, 9, 0) }, item => Group(96, 96,
            Icon(Icons.ArrowUp, 40).As(out item._arrowImage),
            Widget(new AvatarDataUI(), avatar => Icon(null, 96).As(out avatar._avatar)).As(out ui._avatarData)));
        var zone = Layer(compass.As(out ui._compasItemAvatar)).With(new CompasZone());
        (zone.UiRect!.AnchorMin, zone.UiRect.AnchorMax) = (new Vector2(0.12f), new Vector2(0.88f));
        return [zone];
    });

    static BattleSpeedUI Speed() => Layout(new BattleSpeedUI { _offsetTowerTitle = new Vector3(0, 6, 0) }, ui =>
    {
        var show = Clip.Once("Show", 0.3f).Scale(0, (1, 1, Glide.Back));
        var hide = Clip.Once("Hide", 0.3f).Scale(1, 0);
        return
        [
            Icon(Icons.FastForward, 110).Against(Spot.TopLeft, 24, 170)
                .With(new Animator { Graph = StateGraph.Toggle("Show", show, hide), RealTime = true }).As(out ui._viewBar),
            Group(500, 80,
                    Text("OtherUI/OutOfEnergy").Shaded(Tone.Blue).As(out ui._holderPlayer),
                    Text("OtherUI/OutOfEnergy").Shaded(Tone.Red).As(out ui._holderEnemy))
                .With(new ClipPlayer { Clips = [show, hide], RealTime = true }).As(out ui._viewTitle),
        ];
    });
}
