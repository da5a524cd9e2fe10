/*
 * Checks how pooled entities are made, handed out, returned and dropped, and in which order their
 * marked methods run. PoolOf builds a pool around a small test entity. Recruit and Soldier write
 * each call into a list of their own, which the first test compares with the expected phases.
 */
using Zorlan.Playtest;

namespace Zorlan.Tests;

// In isolated runs, because the partial dispatch keeps a table for the whole process.
public class PoolTests
{
    [Fact]
    public void A_pooled_entity_runs_its_phases_most_derived_first() => Playthrough.New().RunUnstarted(game =>
    {
        // The callback runs before the reset phase, which is why its entry comes first in the
        // second row of the expected list.
        Soldier soldier = PoolOf(new Soldier()).TakeElement<Soldier>(taken => taken.Calls.Add("pre-create"));
        game.Frames(1);
        soldier.ReturnToPool();

        // The first row comes from making the copy, the second from taking it and one frame, the
        // third from returning it. The overridden tick appears once and the unmarked one not at
        // all.
        Assert.Equal(
        [
            "create", "soldier reset", "reset 1", "reset 2", "disable",
            "pre-create", "soldier reset", "reset 1", "reset 2", "subscribe", "taken", "soldier tick",
            "disable", "unsubscribe", "returned",
        ], soldier.Calls);
    });

    [Fact]
    public void A_class_without_a_pool_template_is_named() => Playthrough.New().Run(_ => Assert.Equal(
        "Soldier has no pool template.",
        Assert.Throws<ContentException>(() => Services.Pools.TakeElement<Soldier>()).Message));

    [Fact]
    public void A_marked_method_without_a_phase_is_refused() => Playthrough.New().RunUnstarted(_ => Assert.Equal(
        "Partial subscribe match didn't found in method - Refresh",
        Assert.ThrowsAny<Exception>(() => new PartialController(new Misnamed())).Message));

    [Fact]
    public void Copies_are_reused_oldest_first_and_made_on_demand() => Playthrough.New().RunUnstarted(_ =>
    {
        Pool pool = PoolOf(new Soldier());
        // Soldier asks for a start count of 2, and two calls with 1 must end at two copies.
        pool.InstantiateStartElements(1);
        pool.InstantiateStartElements(1);
        Assert.Equal(2, pool.ElementsCount);

        // Only two copies are parked, so the third take has to make one.
        Soldier[] taken = [pool.TakeElement<Soldier>(), pool.TakeElement<Soldier>(), pool.TakeElement<Soldier>()];
        taken[2].ReturnToPool();
        // The second return must not park the copy again. The queue is then copy 2, followed by 0
        // and 1 from ClearPool; a double entry would hand copy 2 out twice.
        taken[2].ReturnToPool();
        pool.ClearPool();

        Assert.Equal([taken[2], taken[0], taken[1]], taken.Select(_ => pool.TakeElement<Soldier>()).ToArray());
        Assert.Equal(3, pool.ElementsCount);
    });

    [Fact]
    public void Clearing_drops_a_copy_that_its_user_destroyed() => Playthrough.New().RunUnstarted(_ =>
    {
        Pool pool = PoolOf(new Soldier());
        Soldier lost = pool.TakeElement<Soldier>(), kept = pool.TakeElement<Soldier>();
        // The copy is destroyed while it is still out, so the pool first meets the loss in
        // ClearPool and must count one copy less.
        lost.SceneObject.DestroyNow();

        pool.ClearPool();

        Assert.Equal(1, pool.ElementsCount);
        Assert.Same(kept, pool.TakeElement<Soldier>());
    });

    private static Pool PoolOf(Pool.Poolable template)
    {
        var pool = new Pool(new SceneObject("Template").Add(template));
        pool.SetContainerParent(SceneObject.Create("Pools"));
        return pool;
    }

    /// <summary>
    /// The start of a method's name selects its phase, and the attribute makes it take part. The
    /// expected list has the two resets in the order they are declared here, so keep that order.
    /// </summary>
    private class Recruit : EntityPartial
    {
        public readonly List<string> Calls = [];

        [SubscribeToMainMethod] protected void CreateParts() => Calls.Add("create");
        [SubscribeToMainMethod] protected void ResetOne() => Calls.Add("reset 1");
        [SubscribeToMainMethod] protected void ResetAnother() => Calls.Add("reset 2");
        [SubscribeToMainMethod] protected void SubscribeAll() => Calls.Add("subscribe");
        [SubscribeToMainMethod] protected void UnsubscribeAll() => Calls.Add("unsubscribe");
        [SubscribeToMainMethod] protected void DisableAll() => Calls.Add("disable");
        [SubscribeToMainMethod] protected void OnTakeFromPoolSpawn() => Calls.Add("taken");
        [SubscribeToMainMethod] protected void OnReturnToPoolBars() => Calls.Add("returned");
        [SubscribeToMainMethod] protected virtual void TickMove() => Calls.Add("recruit tick");
        protected void TickUnmarked() => Calls.Add("unmarked");
    }

    private sealed class Soldier : Recruit
    {
        public override int GetPoolStartElementsCount() => 2;

        [SubscribeToMainMethod] private void ResetWeapon() => Calls.Add("soldier reset");
        protected override void TickMove() => Calls.Add("soldier tick");
    }

    /// <summary>
    /// Its method is marked, but the name fits no phase, so building the controller must throw.
    /// </summary>
    private sealed class Misnamed : EntityPartial
    {
        [SubscribeToMainMethod] private void Refresh() { }
    }
}
