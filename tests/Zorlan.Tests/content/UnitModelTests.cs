/*
 * Goes through the kinds in UnitModels.Kinds and checks their triangle counts, their shadow
 * silhouettes and their motions. The first two tests dress a model for a tier, measure the meshes
 * shown and gather faults in a list, so that one run names them all. The third takes two animators
 * from Posed, one at rest and one given a signal, and compares state, clip and pose.
 */
using Zorlan.Content;
using Kind = Zorlan.Entities.MortalEntityType;

namespace Zorlan.Tests;

public class UnitModelTests
{
    private const int FootSoldierTriangles = 500;
    private const int LargeUnitTriangles = 1500;

    [Fact]
    public void Every_model_keeps_its_budget_and_gains_gear_at_each_tier()
    {
        var faults = new List<string>();
        foreach (var kind in UnitModels.Kinds)
        {
            var model = UnitModels.Of(kind);
            // One total for each tier, tier 1 first, over the meshes shown at that tier.
            var byTier = Enumerable.Range(1, UnitModels.TopTier)
                .Select(tier => model.Dressed(ArmyType.Player, tier).Shown.Sum(mesh => mesh.Mesh!.TriangleCount)).ToArray();
            var budget = UnitModels.DesignOf(kind).BattleDetail == FigureDetail.Crowd ? FootSoldierTriangles : LargeUnitTriangles;
            if (byTier.Max() > budget)
                faults.Add($"{kind} has {byTier.Max()} triangles");
            // Tiers are compared by their totals alone: 300, 340, 340 has two distinct values
            // among three tiers and is a fault. The Dummy may look the same throughout.
            if (kind != Kind.Dummy && byTier.Distinct().Count() < byTier.Length)
                faults.Add($"{kind} looks the same at two tiers");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_figure_in_battle_casts_its_shadow_from_a_coarser_copy_of_the_same_shape()
    {
        // Fewer sides round a shape move its edges by a fraction of its size; a real part lost would move them further.
        const float Drift = 0.2f, Slack = 0.03f;
        var (faults, pieces, silhouettes) = (new List<string>(), 0, 0);
        foreach (var kind in UnitModels.Kinds)
        {
            foreach (var mesh in UnitModels.Of(kind).Dressed(ArmyType.Player, UnitModels.TopTier).Shown.Select(part => part.Mesh!))
            {
                pieces++;

                // A piece of marks alone, such as a badge worn from a tier on, casts nothing.
                if (mesh.Silhouette is not { TriangleCount: > 0 } silhouette)
                    continue;
                silhouettes++;
                var (whole, shadow) = (mesh.Bounds, silhouette.Bounds);
                // Worked out for each axis: a mesh 2 wide may have either side moved by 2 * 0.2 +
                // 0.03 = 0.43. On an axis without thickness only the slack is left.
                var allowed = whole.Size * Drift + new Vector3(Slack);
                if (Vector3.Abs(whole.Min - shadow.Min) is var low && (low.X > allowed.X || low.Y > allowed.Y || low.Z > allowed.Z)
                    || Vector3.Abs(whole.Max - shadow.Max) is var high && (high.X > allowed.X || high.Y > allowed.Y || high.Z > allowed.Z))
                    faults.Add($"{kind} {mesh.Name}: {shadow.Min}-{shadow.Max} of {whole.Min}-{whole.Max}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Pieces without a silhouette are skipped above, so this keeps the test from passing on
        // nothing: of 100 pieces, 51 must have one.
        Assert.True(2 * silhouettes > pieces, $"Only {silhouettes} of {pieces} pieces cast a cheaper shadow.");
    }

    [Fact]
    public void Every_model_answers_the_games_signals_with_a_motion_of_its_own()
    {
        (string State, string Clip, Action<Animator> Signal)[] steps =
        [
            ("Move", "Walk", animator => animator.SetFloat("SpeedFactor", 2)),
            ("Attack", "Attack0", animator => Strike(animator, 3)),
            ("Special", "Special", animator => Strike(animator, Moves.SpecialIndex)),
            ("Stunned", "Stunned", animator => animator.SetBool("IsStunned", true)),
            ("Victory", "Victory", animator => animator.SetBool("Win", true)),
            ("Death", "Death", animator => animator.SetBool("IsAlive", false)),
        ];

        foreach (var (kind, step) in UnitModels.Kinds.SelectMany(kind => steps.Select(step => (kind, step))))
        {
            var (resting, moving) = (Posed(kind, _ => { }), Posed(kind, step.Signal));
            // The kind stands on both sides only to be named when this fails. A missing clip gives
            // null, which equals no expected name.
            Assert.Equal((kind, step.State, step.Clip), (kind, moving.StateName, moving.FindClip(step.Clip)?.Name));
            Assert.False(Pose(resting).SequenceEqual(Pose(moving)), $"{kind} does not move in {step.Clip}");
        }

        static void Strike(Animator animator, int index)
        {
            animator.SetFloat("AttackIndex", index);
            animator.SetTrigger("Attack");
        }

        static IEnumerable<Matrix4x4> Pose(Animator animator) => animator.SceneObject.Tree().Select(part => part.LocalMatrix);
    }

    private static Animator Posed(Kind kind, Action<Animator> signal)
    {
        var animator = UnitModels.Of(kind).Root.Require<Animator>();
        signal(animator);
        // Both animators are advanced by the same time, so a difference in pose comes from the
        // signal.
        animator.Advance(UnitModel.BlowAt);
        return animator;
    }
}
