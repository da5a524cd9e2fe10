/*
 * Drives the animator of an entity that attacks. SetAttackAnimatorTrigger picks an attack and its
 * reference clip; from that clip and the owner's stats come the playback speed, set in Reset, and
 * the hit delay, read through GetHitDelay. UpdateAnimations sends the alive, stunned and game-over
 * flags when one has changed. An entity taken from the pool gets its flags again and is scaled in.
 * The speed depends on the stats, so Reset has to run once they are ready, and again for a new
 * attack time to count.
 */
namespace Zorlan.Entities;

/// <summary>Ties the attack clip to the stats: one clip fills one attack cycle, and the blow lands at its hit frame.</summary>
public class AttackEntityAnimator : MortalEntityAnimator
{
    public const string ANIMATOR_ATTACK_NAME = "Attack";
    /// <summary>
    /// Normal attacks use indices 0 to 3 and the special one uses 4, right after them.
    /// </summary>
    private const int NormalAttacksCount = 4;
    private const int SpecialAttackIndex = 4;

    private static readonly int AnimatorAttackTrigger = Animator.Id(ANIMATOR_ATTACK_NAME);
    private static readonly int AnimatorIsAliveFlag = Animator.Id("IsAlive");
    private static readonly int AnimatorLevelFinishedFlag = Animator.Id("LevelFinished");
    private static readonly int AnimatorIsStunnedFlag = Animator.Id("IsStunned");
    private static readonly int AnimatorWinFlag = Animator.Id("Win");
    private static readonly int AnimatorAttackSpeedValue = Animator.Id("AttackSpeed");
    private static readonly int AnimatorAttackIndexValue = Animator.Id("AttackIndex");

    /// <summary>
    /// Slots 0 to 3 share one clip, and slot 4 stays null. A special attack therefore has no
    /// reference clip, and GetHitDelay gives 0 for it.
    /// </summary>
    private readonly Clip?[] _attackClips = new Clip?[SpecialAttackIndex + 1];
    /// <summary>
    /// The flags as last read from the game and the owner. Comparing with them spares the animator
    /// a write on each frame.
    /// </summary>
    private bool _animatorIsGameOver;
    private bool _animatorIsAlive;
    private bool _animatorIsStunned;

    /// <summary>The clip that times the attack. A special attack has none.</summary>
    public Clip? ReferenceAttackClip { get; private set; }

    /// <summary>
    /// Clip length divided by attack time. A clip of 1 second and an attack time of 0.5 give 2; hit
    /// frame 15 at 30 frames a second then lands after 15 / 30 / 2 = 0.25 seconds.
    /// </summary>
    public float AttackAnimationSpeedMultiplier { get; private set; } = 1;

    /// <summary>Seconds from the start of the attack clip to the owner's hit frame.</summary>
    public float GetHitDelay() => ReferenceAttackClip is { } clip
        ? GetOwner().EntityData.CurrentStats.AttackInfo.HitFrame / clip.FrameRate / AttackAnimationSpeedMultiplier
        : 0;

    public void SetAttackAnimatorTrigger(bool isSpecial)
    {
        var index = isSpecial ? SpecialAttackIndex : Dice.Cosmetic.Range(0, NormalAttacksCount);
        ReferenceAttackClip = _attackClips[index];
        // The index is set before the trigger, so the state machine knows which attack to play
        // when the trigger takes effect.
        GetAnimator()?.SetFloat(AnimatorAttackIndexValue, index);
        GetAnimator()?.SetTrigger(AnimatorAttackTrigger);
    }

    public override void OnTakeFromPool()
    {
        base.OnTakeFromPool();
        // Sent without comparing, because the remembered flags come from the entity's previous
        // life.
        InitAnimatorParameters();
        SpawnAnimation();
    }

    public override void Reset()
    {
        base.Reset();
        // Comes after the base call, which switches the animator off and on, so the restarted
        // state machine receives the speed.
        UpdateCurrentAttackAnimTime();
    }

    public override bool UpdateAnimations()
    {
        // Without stats the base returns false, and the flags wait until a later frame.
        if (!base.UpdateAnimations())
            return false;

        if (IsAnimatorParametersChanged())
            InitAnimatorParameters();
        return true;
    }

    protected virtual void SpawnAnimation()
    {
        // A routine is started only on an enabled component; otherwise the scale stays as it is.
        if (Enabled)
            StartRoutine(ScaleIn());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Looks up "Attack0" once and puts it in the first four slots. Without an animator or such
        // a clip they hold null, and the speed falls back to 1.
        Array.Fill(_attackClips, GetAnimator()?.FindClip(ANIMATOR_ATTACK_NAME + 0), 0, NormalAttacksCount);
        ReferenceAttackClip = _attackClips[0];
    }

    /// <summary>A life that ended on a special attack must not leave the next one without its timing.</summary>
    protected override void OnDisabled() => ReferenceAttackClip = _attackClips[0];

    private bool IsAnimatorParametersChanged() =>
        _animatorIsGameOver != Services.Game.IsGameOver
        || _animatorIsAlive != GetOwner().IsAlive()
        || _animatorIsStunned != GetOwner().IsStunned;

    private void InitAnimatorParameters()
    {
        // Remembered before the animator is checked, so a model without one does not come back
        // here on each frame.
        _animatorIsGameOver = Services.Game.IsGameOver;
        _animatorIsAlive = GetOwner().IsAlive();
        _animatorIsStunned = GetOwner().IsStunned;
        if (GetAnimator() is not { } animator)
            return;

        animator.SetBool(AnimatorIsAliveFlag, _animatorIsAlive);
        animator.SetBool(AnimatorLevelFinishedFlag, _animatorIsGameOver);
        animator.SetBool(AnimatorWinFlag, _animatorIsGameOver);
        animator.SetBool(AnimatorIsStunnedFlag, _animatorIsStunned);
    }

    private void UpdateCurrentAttackAnimTime()
    {
        var data = GetOwner().EntityData;
        // Until the stats are ready the attack time cannot be read, and the previous multiplier
        // stays.
        if (!data.StatsInited)
            return;

        // A missing clip makes the whole quotient null, which turns into normal speed.
        AttackAnimationSpeedMultiplier = ReferenceAttackClip?.Length / data.CurrentStats.AttackInfo.AttackTime ?? 1;
        GetAnimator()?.SetFloat(AnimatorAttackSpeedValue, AttackAnimationSpeedMultiplier);
    }

    /// <summary>Runs on real time, because the tutorials let the player draw while the game stands still.</summary>
    private IEnumerator<Wait> ScaleIn()
    {
        var config = Configs.Get<GameConfig>();
        var owner = GetOwner();
        for (var progress = 0f; progress < 1;)
        {
            // Progress is a share of the spawn time: at 0.5 seconds and frames of 0.02 it grows by
            // 0.04, about 25 frames in all. The last step may pass 1.
            progress += Time.RealDelta / config.UnitSpawnScaleTime;
            owner.VisualParent.LocalScale =
                owner.DefaultScale * config.UnitSpawnScaleCurve.Evaluate(progress) * owner.ScaleMultiplier;
            yield return Wait.Frame;
        }

        // Sets the exact final size, whatever the curve gave at its last point.
        owner.VisualParent.LocalScale = owner.DefaultScale * owner.ScaleMultiplier;
    }
}
