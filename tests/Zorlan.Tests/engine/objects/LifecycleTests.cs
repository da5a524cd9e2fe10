/*
 * Checks when and in what order the engine calls the hooks of components as objects and scenes
 * come and go. Watch gives an object whose hooks write lines such as "enable:a" into the diary; a
 * test acts on the object, runs frames and compares the text. Take also empties the diary, so
 * calling it midway drops the lines that do not matter.
 */
namespace Zorlan.Tests;

public class LifecycleTests : WorldTest
{
    private readonly Diary _diary = new();

    [Fact]
    public void A_frame_runs_its_stages_in_order()
    {
        var a = _diary.Watch("a").Instantiate();
        a.Require<Witness>().StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        a.Require<Witness>().StartRoutine(NoteAfter(Wait.Frame, "routine"));
        // Destroying waits for the end of the frame, after the routines that wait for it too, so
        // the object still gets the whole frame below.
        a.Destroy();
        _diary.Take();

        World.Frame(0.1f, () => _diary.Note("draw"));

        Assert.Equal("first:a step:a step:a frame:a routine after:a draw end disable:a destroy:a", _diary.Take());

        IEnumerator<Wait> NoteAfter(Wait wait, string line)
        {
            yield return wait;
            _diary.Note(line);
        }
    }

    [Fact]
    public void Activation_creates_parents_first_and_enables_children_first()
    {
        var hidden = _diary.Watch("hidden");
        hidden.SetActive(false);
        var template = _diary.Watch("a").With(_diary.Watch("b").With(_diary.Watch("c")), hidden);
        Assert.Equal("", _diary.Take());

        var copy = template.Instantiate();
        Assert.Equal("create:a create:b create:c enable:c enable:b enable:a", _diary.Take());

        copy.DestroyNow();
        // The hidden object was never active, so none of its hooks run, yet it goes with the tree.
        Assert.DoesNotContain("hidden", _diary.Take());
        Assert.False(((object)copy.Children[1].Require<Witness>()).Exists());
    }

    [Fact]
    public void A_parked_copy_has_no_first_frame_and_a_reused_one_ticks_once()
    {
        var a = _diary.Watch("a").Instantiate();
        // Switched off before its first frame, the copy still has its first hook due. That runs
        // once after it is switched on, and not again after the later off and on.
        a.SetActive(false);
        Frames(1);
        Assert.Equal("create:a enable:a disable:a", _diary.Take());

        a.SetActive(true);
        Frames(1);
        a.SetActive(false);
        a.SetActive(true);
        // A frame of no length still calls frame and after.
        Frames(1, seconds: 0);
        Assert.Equal("enable:a first:a frame:a after:a disable:a enable:a frame:a after:a", _diary.Take());
    }

    [Fact]
    public void An_object_may_switch_itself_off_while_it_is_created()
    {
        var a = _diary.Watch("a").With(_diary.Watch("b"));
        // The hook runs while a is created, so b is not reached, and a, which was never enabled,
        // is not disabled either.
        a.Require<Witness>().OnHook = _ => a.SetActive(false);

        a.MoveTo(Scenes.Active);

        Assert.Equal("create:a", _diary.Take());
    }

    [Fact]
    public void A_throwing_hook_ends_only_that_call()
    {
        var a = _diary.Watch("a").With(_diary.Watch("b")).Instantiate();
        // Set after Instantiate, so that create and enable do not throw.
        a.Require<Witness>().OnHook = hook => throw new InvalidOperationException(hook);

        Frames(1);

        Assert.Equal(["first", "frame", "after"], TakeErrors());
        Assert.EndsWith("frame:b frame:a after:b after:a", _diary.Take());
    }

    [Fact]
    public void Scenes_load_between_frames_and_before_any_first_frame_hook()
    {
        World.Assets.Scenes.Add(new SceneDefinition("Scenes/One", () => [_diary.Watch("a"), _diary.Watch("b")]));
        World.Assets.Scenes.Add(new SceneDefinition("Scenes/Two", () => [_diary.Watch("c")]));
        Scenes.SceneLoaded += scene =>
        {
            _diary.Note(scene.Name);
            // The test for index 0 keeps Two from loading itself again. Two still comes in before
            // first:a, within the same frame.
            if (scene.BuildIndex == 0)
                Scenes.Load("Two", additive: true);
        };

        var load = Scenes.Load(0);
        Assert.False(load.IsDone);
        Frames(1);
        Assert.StartsWith("create:a create:b enable:a enable:b One create:c enable:c Two first:a", _diary.Take());
        Assert.Same(load.Scene, Scenes.Active);

        Scenes.Unload(load.Scene);
        Frames(1);
        Assert.StartsWith("disable:a destroy:a disable:b destroy:b frame:c", _diary.Take());
        Assert.Equal("Two", Scenes.Active.Name);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_when_asked()
    {
        var parent = new SceneObject
            { Position = new Vector3(1, 2, 3), EulerAngles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = new SceneObject { Position = new Vector3(0, 0, 1) };

        child.SetParent(parent, keepWorldPose: false);
        // The child's (0, 0, 1) is doubled to (0, 0, 2), turned to (2, 0, 0) and added to (1, 2,
        // 3).
        AssertNear(new Vector3(3, 2, 3), child.Position);

        child.SetParent(null);
        parent.Position = Vector3.Zero;
        // Leaving the parent keeps the world pose by default, so the child takes the parent's turn
        // and scale over as its own.
        AssertNear(new Vector3(3, 2, 3), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.LocalScale);
    }
}
