/*
 * Checks the helpers for rounding, weighted picks, shuffles, hulls, observables and remote JSON on
 * inputs small enough to work out by hand. Each test builds its own values and no game is started;
 * only the timed modifier needs a World, whose frames the test steps itself.
 */
using Newtonsoft.Json;

namespace Zorlan.Tests;

public class UtilityTests
{
    [Fact]
    public void Rounding_goes_to_even_and_sums_saturate()
    {
        // A half goes to the even neighbour, so 1.5 and 2.5 both give 2, while 0.5 gives 0.
        Assert.Equal([0, 2, 2, -2, 2], new[] { 0.5f, 1.5f, 2.5f, -1.5f, 2.49f }.Select(value => value.RoundToInt()));
        // 250 is 2.5 hundreds, which rounds to the even 2 and so to 200, not 300.
        Assert.Equal(200, 250f.RountToNum(100));
        // Despite its name, AddUnchecked stops at the limits of int where plain unchecked addition
        // would wrap to the other sign.
        Assert.Equal(int.MaxValue, (int.MaxValue - 100).AddUnchecked(1000));
        Assert.Equal(int.MinValue, (int.MinValue + 100).AddUnchecked(-1000));
    }

    [Fact]
    public void A_weighted_pick_needs_a_roll_below_the_running_sum()
    {
        // The running sums are 0.25, 0.375 and 1, all exact in binary. A roll of 0.25 is not below
        // the first sum and takes the second element; a roll of 1 is below none and throws.
        float[] chances = [0.25f, 0.125f, 0.625f];
        Assert.Equal(0.25f, chances.GetElementByChance(chance => chance, 0.24f));
        Assert.Equal(0.125f, chances.GetElementByChance(chance => chance, 0.25f));
        Assert.Throws<InvalidOperationException>(() => chances.GetElementByChance(chance => chance, 1));
    }

    [Fact]
    public void A_seeded_shuffle_repeats_and_leaves_nothing_in_place()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            // Each value equals its index, so an entry with Index == Item has not moved. The copy
            // is taken before either list is shuffled.
            List<int> first = [0, 1, 2, 3, 4, 5], second = [.. first];
            first.Shuffle(seed);
            second.Shuffle(seed);
            Assert.Equal(first, second);
            Assert.DoesNotContain(first.Index(), entry => entry.Index == entry.Item);
        }
    }

    /// <summary>
    /// (1, 1) lies inside and (1, 0) on the lower edge, so both are dropped. The order is compared
    /// too: from (0, 0) up the left side, which is clockwise with y upwards.
    /// </summary>
    [Fact]
    public void The_hull_runs_clockwise_without_inner_or_edge_points() => Assert.Equal(
        [new(0, 0), new(0, 2), new(2, 2), new Vector2(2, 0)],
        ConvexHull.ComputeConvexHull([new(2, 2), new(1, 1), new(0, 0), new(1, 0), new(2, 0), new(0, 2)]));

    [Fact]
    public void Observables_tell_only_real_changes()
    {
        var told = new List<string>();
        var number = new Observable<int>(3);
        number.OnChangedEvent += (now, before) => told.Add($"{before} to {now}");
        var list = new ObservableList<int>([1, 2]);
        list.OnUpdatedEvent += _ => told.Add("updated");
        list.OnRemovedEvent += item => told.Add($"removed {item}");

        number.Value = 3;
        number.Value = 4;
        list.Remove(9);
        list.Remove(1);
        list.Clear();

        // Setting 3 again and removing the absent 9 tell nothing. Remove tells the update before
        // the item, whereas Clear tells only the removed item.
        Assert.Equal(["3 to 4", "updated", "removed 1", "removed 2"], told);
    }

    [Fact]
    public void A_modifier_runs_out_on_game_time()
    {
        using var world = new World();
        var speed = new ObservableModifiedFloat(10);
        // After 0.075 of 0.15 seconds the curve stands at one half, so the factor is halfway from
        // 1 to 3 and the speed is 10 * 2 = 20. At 0.175 seconds the modifier has expired.
        speed.CurvedMultiplyModifier(3, duration: 0.15f, Curve.Linear((0, 0), (1, 1)));

        world.Frame(0.075f);
        Assert.Equal(20, speed.Value, 0.01f);
        world.Frame(0.1f);
        Assert.Equal(10, speed.Value);
    }

    [Fact]
    public void Remote_vectors_read_back_and_a_broken_one_keeps_its_value()
    {
        // The field is cleared first, so the vector found in it later can only have come from the
        // JSON.
        var remote = new GameConfig { UnitDamageImpactRandom = default };
        string vector = JsonConvert.SerializeObject(new Vector3(1.5f, -2, 3), RemoteConfigsUtil.JsonSettings);
        // The serialised vector brings its own quotation marks, so it goes in bare. The second
        // value lacks its x, and its readable y of 9 must not be taken either: the field keeps (0,
        // 4).
        JsonConvert.PopulateObject(
            $$"""{"UnitDamageImpactRandom":{{vector}},"DefaultBotSpellDelayMinMax":"x:, y:9"}""",
            remote, RemoteConfigsUtil.JsonSettings);

        Assert.Equal("\"x:1.5, y:-2, z:3\"", vector);
        string cell = JsonConvert.SerializeObject(new Int3(4, -5, 6), RemoteConfigsUtil.JsonSettings);
        Assert.Equal(("\"x:4, y:-5, z:6\"", new Int3(4, -5, 6)),
            (cell, JsonConvert.DeserializeObject<Int3>(cell, RemoteConfigsUtil.JsonSettings)));
        Assert.Equal(
            (new Vector3(1.5f, -2, 3), new Vector2(0, 4)), (remote.UnitDamageImpactRandom, remote.DefaultBotSpellDelayMinMax));
    }
}
