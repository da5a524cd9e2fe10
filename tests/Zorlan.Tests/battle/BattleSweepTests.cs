/*
 * Plays battles with a scripted player to show that the scenes can be fought in and that a battle
 * can be repeated exactly. The sweep deals the scenes out into tours, plays each tour within one
 * running game, and lets a UnitWatch inspect the armies during play. The other tests probe the
 * drawing ground and the outcome of the first two levels, and compare traces of battles by seed.
 * All of them run with frames of 0.05 seconds.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

public class BattleSweepTests
{
    private const int Runs = 4;

    /// <summary>
    /// Deals the scenes out like cards: with 4 runs, the first tour gets scenes 0, 4, 8 and so on,
    /// the second 1, 5, 9. A new scene therefore joins a tour without any change here.
    /// </summary>
    public static TheoryData<string[]> Tours =>
        [.. Battles.AllScenes.Index().GroupBy(scene => scene.Index % Runs, scene => scene.Item).Select(tour => tour.ToArray())];

    /// <summary>Several scenes a run, which also shows that no battle trips over what the one before has left.</summary>
    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_scene_is_played_to_a_result_with_no_unit_lost_or_stuck(string[] tour) =>
        Battles.In(tour[0], Battles.TypicalLevel(4), Battles.Typical(castle: 4, seed: tour[0].Length)).Run(game =>
        {
            game.FrameSeconds = 0.05f;
            foreach (var scene in tour)
            {
                // Battles.In has already loaded the first scene of the tour, so only the later
                // ones are loaded here.
                if (scene != tour[0])
                    Services.Scene.LoadSceneRoutine(scene, init: true);
                // Both conditions are needed: the new scene must be active, and the game must no
                // longer count as over from the battle before, or the next battle would begin too
                // early.
                game.WaitUntil(() => Scenes.Active.Name == scene && !Services.Game.IsGameOver);

                // Each battle gets a fresh UnitWatch, so no resting times carry over from the
                // scene before.
                var report = new BattlePlayer(game.BeginBattle()).Play(new UnitWatch().Look);

                Assert.InRange(report.MostUnits, 5, 400);
                game.WaitUntil(() => game.Shows<VictoryUI>() || game.Shows<DefeatUI>());
            }
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_tutorial_level_has_room_for_its_lesson_and_is_easily_won(int level) =>
        Playthrough.From(Saves.AtLevel(level)).Run(game =>
        {
            game.FrameSeconds = 0.05f;
            game.BeginBattle().Seconds(0.5f);
            // Three heights along the middle of the canvas must each meet the ground at a spot
            // where the player may draw a unit.
            foreach (var y in new[] { -100, 0, 100 })
            {
                var ray = MainCamera.Camera.ScreenToRay(game.OnCanvas(0, y));
                Assert.True(Physics.Raycast(ray, LayerMask.Of(ObjectLayers.Ground), out var hit));
                Assert.True(FrontLine.Instance.TryGetUnitDrawPosition(hit.Point, ArmyType.Player, out _));
            }

            Assert.All(InventoryManager.GetPlayerHandUnits(), card =>
                Assert.True(DrawEnergyManager.CanAfford(ArmyType.Player, card, 15)));
            Assert.True(new BattlePlayer(game).Play() is { Won: true, Seconds: < 60 });
        });

    [Fact]
    public void The_same_seed_and_strokes_give_the_same_battle()
    {
        var battle = Trace(seed: 7);
        Assert.Equal(battle, Trace(seed: 7));
        // Without this, the equality above would also hold for a trace that ignores the seed or
        // stays empty.
        Assert.NotEqual(battle, Trace(seed: 8));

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
                    // R writes a float with enough digits to restore it exactly, so even the
                    // smallest drift between two battles changes the text.
                    trace.Add(string.Concat(
                        game.FindAll<Character>().Select(unit => $"{unit.Position:R}{unit.EntityData.CurrentHitPoints}")));
                }
            });
            return trace;
        }
    }

    /// <summary>Fails when a unit leaves the field, stands in an obstacle, or neither moves nor has anybody to fight.</summary>
    private sealed class UnitWatch
    {
        /// <summary>
        /// Seconds of game time that an idle unit may stay within a distance of 1 before it counts
        /// as stuck.
        /// </summary>
        private const float Patience = 12;

        /// <summary>
        /// For each unit on foot, the place its rest is measured from and the time that rest began.
        /// </summary>
        private readonly Dictionary<Character, (Vector3 Place, float Since)> _resting = [];

        public void Look()
        {
            var front = (FrontLine)FrontLine.Instance;
            var field = Bounds.Between(
                front.FirstControlPoint - new Vector3(1.5f), front.SecondControlPoint + new Vector3(1.5f, 15, 1.5f));
            var units = ArmyManager.Armies.Values.SelectMany(army => army.AllCharacters)
                .Where(unit => !unit.IsMounted()).ToList();
            // Units that have died or mounted a tower are forgotten, so one that comes down again
            // starts with a fresh clock.
            foreach (var gone in _resting.Keys.Except(units).ToList())
                _resting.Remove(gone);

            foreach (var unit in units)
            {
                Assert.True(field.Contains(unit.Position), $"{Scenes.Active}: {unit} left the field: {unit.Position}");
                // Only a GroundUnit is held to this; other units may be above an obstacle.
                Assert.False(unit is GroundUnit
                    && front.ObstaclePolygons.Exists(obstacle => obstacle.Polygon.PointIsInsidePolygon(unit.Position)),
                    $"{Scenes.Active}: {unit} is in an obstacle: {unit.Position}");

                // Guards and defenders hold their places by design, and in overtime nobody can reach a foe fighting from a tower.
                var busy = unit.CurrentTargetForAttack != null || unit.IsStandaloneEntity || LevelsManager.IsDefenseLevel()
                    || (!LevelSequence.Instance!.IsTowerTargetingAvailable()
                        && unit.Army.GetOpponent().GetArmyController().AllCharacters.TrueForAll(foe => foe.IsMounted()));
                // The clock restarts when the unit is busy, new, or more than 1 away from its
                // stored place. The place is not updated by smaller steps, so a unit creeping 0.3
                // at a time restarts it on the fourth step, while one trembling on the spot never
                // does.
                if (busy || !_resting.TryGetValue(unit, out var rest) || Vector3.Distance(rest.Place, unit.Position) > 1)
                    _resting[unit] = rest = (unit.Position, Time.Now);
                Assert.True(Time.Now - rest.Since < Patience, $"{Scenes.Active}: {unit} is stuck at {unit.Position}");
            }
        }
    }
}
