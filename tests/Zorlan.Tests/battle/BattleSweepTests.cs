using Zorlan.Playtest;

namespace Zorlan.Tests;

public class BattleSweepTests
{
    public static TheoryData<string> Scenes => [.. Battles.AllScenes];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_is_played_to_a_result_with_no_unit_lost_or_stuck(string scene) =>
        Battles.In(scene, Battles.TypicalLevel(4), Battles.Typical(castle: 4, seed: scene.Length)).Run(game =>
        {
            game.FrameSeconds = 0.05f;
            var watch = new UnitWatch();
            var report = new BattlePlayer(game.BeginBattle()).Play(watch.Look);

            Assert.InRange(report.MostUnits, 5, 400);
            game.WaitUntil(() => game.Shows<VictoryUI>() || game.Shows<DefeatUI>());
        });

    [Fact]
    public void The_same_seed_and_strokes_give_the_same_battle()
    {
        Assert.Equal(Trace(seed: 7), Trace(seed: 7));
        Assert.NotEqual(Trace(seed: 7), Trace(seed: 8));

        static List<string> Trace(int seed)
        {
            var trace = new List<string>();
            Battles.In("Marsh", Battles.TypicalLevel(4), Battles.Typical(castle: 4)).WithSeed(seed).Run(game =>
            {
                game.FrameSeconds = 0.05f;
                var player = new BattlePlayer(game.BeginBattle());
                for (var move = 0; move < 60; move++)
                {
                    player.Move();
                    trace.Add(string.Concat(game.FindAll<Character>().Select(unit => $"{unit.Position:R}{unit.EntityData.CurrentHitPoints}")));
                }
            });
            return trace;
        }
    }

    /// <summary>Fails when a unit leaves the field, stands in an obstacle, or neither moves nor has anybody to fight.</summary>
    private sealed class UnitWatch
    {
        private const float Patience = 12;

        private readonly Dictionary<Character, (Vector3 Place, float Since)> _resting = [];

        public void Look()
        {
            var front = (FrontLine)FrontLine.Instance;
            var field = Bounds.Between(front.FirstControlPoint - new Vector3(1.5f), front.SecondControlPoint + new Vector3(1.5f, 15, 1.5f));
            var units = ArmyManager.Armies.Values.SelectMany(army => army.AllCharacters).Where(unit => !unit.IsMounted()).ToList();
            foreach (var gone in _resting.Keys.Except(units).ToList())
                _resting.Remove(gone);

            foreach (var unit in units)
            {
                Assert.True(field.Contains(unit.Position), $"{unit} left the field: {unit.Position}");
                Assert.False(unit is GroundUnit && front.ObstaclePolygons.Exists(obstacle => obstacle.Polygon.PointIsInsidePolygon(unit.Position)),
                    $"{unit} is in an obstacle: {unit.Position}");

                // Guards and defenders hold their places by design.
                var busy = unit.CurrentTargetForAttack != null || unit.IsStandaloneEntity || LevelsManager.IsDefenseLevel();
                if (busy || !_resting.TryGetValue(unit, out var rest) || Vector3.Distance(rest.Place, unit.Position) > 1)
                    _resting[unit] = rest = (unit.Position, Time.Now);
                Assert.True(Time.Now - rest.Since < Patience, $"{unit} is stuck at {unit.Position}");
            }
        }
    }
}
