/*
 * Checks how an animator moves through a graph of states and poses a bone. The constructor builds
 * a small soldier whose arm goes along Z for walking, up for attacking and down for dying. The
 * tests set parameters, let time pass and read the arm's position, which tells the clips that are
 * showing and their shares.
 */
namespace Zorlan.Tests;

public class AnimatorTests : WorldTest
{
    private readonly Animator _animator;
    private readonly SceneObject _arm;

    public AnimatorTests()
    {
        var graph = new StateGraph("Soldier")
            .State("Enter", Clip.Once("Enter", 0.2f))
            .Blend("Move", "Speed", [(0, Clip.Loop("Idle", 2)), (2, Clip.Loop("Walk", 1).On("arm").MoveZ(4))])
            .State("Attack", Clip.Once("Attack0", 1).On("arm").MoveY(1), speed: "AttackSpeed")
            .State("Death", Clip.Once("Death", 1).On("arm").MoveY(-1))
            .Default("IsAlive", true)
            .FromAny("Death", When.Off("IsAlive"), fade: 0.5f)
            .FromAny("Attack", When.Trigger("Attack") & When.On("IsAlive"), fade: 0)
            .Go("Enter", "Move", When.Ended).Go("Attack", "Move", When.Ended);
        var template = new SceneObject("soldier").With(new SceneObject("arm")).Add(new Animator { Graph = graph });
        _animator = template.Instantiate();
        _arm = _animator.FindBone("arm")!;
    }

    [Fact]
    public void A_trigger_is_used_up_and_its_clip_runs_at_the_speed_parameter()
    {
        _animator.SetFloat("AttackSpeed", 2);
        _animator.SetTrigger("Attack");
        // 28 frames are 0.47 s, or 0.93 s of the one-second clip at speed 2, so the attack still
        // runs; 40 frames are past its end.
        Frames(28);
        Assert.Equal("Attack", _animator.StateName);

        Frames(12);
        Assert.Equal("Move", _animator.StateName);
        AssertNear(Vector3.Zero, _arm.LocalPosition);
    }

    [Fact]
    public void A_long_advance_passes_through_the_states_and_blends_by_the_parameter()
    {
        _animator.SetFloat("Speed", 0.5f);
        _animator.Advance(999);
        // Speed 0.5 lies a quarter of the way from Idle at 0 to Walk at 2, so the arm gets a
        // quarter of 4.
        AssertNear(Vector3.UnitZ, _arm.LocalPosition);
    }

    [Fact]
    public void A_transition_fades_from_the_pose_that_was_shown()
    {
        _animator.SetTrigger("Attack");
        Frames(1);
        _animator.SetBool("IsAlive", false);
        // Fifteen frames are half of the 0.5 s fade, midway between the attack's +1 and the
        // death's -1.
        Frames(15);
        AssertNear(Vector3.Zero, _arm.LocalPosition);
        Frames(200);
        AssertNear(-Vector3.UnitY, _arm.LocalPosition);
    }

    [Fact]
    public void Disabling_freezes_and_restarts_but_only_deactivating_forgets_the_parameters()
    {
        _animator.SetFloat("Speed", 2);
        Frames(60);
        _animator.Enabled = false;
        Frames(5);
        AssertNear(4 * Vector3.UnitZ, _arm.LocalPosition);

        _animator.Enabled = true;
        Assert.Equal(("Enter", 2), (_animator.StateName, _animator.GetFloat("Speed")));
        _animator.SceneObject.SetActive(false);
        Assert.Equal(0, _animator.GetFloat("Speed"));
    }

    [Fact]
    public void What_code_adds_to_a_kept_bone_does_not_pile_up()
    {
        Frames(30);
        _animator.KeepPosed(_arm);
        _arm.Rotate(new Vector3(40, 0, 0));
        Frames(1);
        // No clip here turns the arm; the 40 degrees are gone because a kept bone is posed anew.
        AssertNear(Vector3.UnitZ, _arm.Forward);
    }
}
