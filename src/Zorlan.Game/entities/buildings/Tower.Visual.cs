/*
 * Colours a tower for the army that holds it and squashes its model when it is hit. Registration
 * with an army calls InvadeApplyVisual, whose routine plays the capture effects if asked and then
 * sets the army's material, while Hit scales the visual parent along a curve. The two meet in
 * _tween, which a colour change stops so that a squash does not run on under the capture
 * animation.
 */
namespace Zorlan.Entities;

public partial class Tower
{
    internal SceneObject _visualParent = null!;
    internal ClipPlayer _animation = null!;
    internal float _changeColorDelay = 0.25f;
    internal float _hitImpactDuration = 0.1f;
    internal Curve _hitImpactScaleCurve = Curve.Constant(1);
    internal BlendshapeAnimator _blendshapeAnimator = null!;
    internal ParticleEmitter _invadeParticles = null!;
    internal ParticleEmitter _destroyParticles = null!;
    internal ParticleEmitter _lootingParticles = null!;

    /// <summary>
    /// Written only when the colours really change, after the delay. A routine stopped during the
    /// wait therefore leaves the old value, and the next call still compares with what the tower
    /// shows.
    /// </summary>
    private Material? _appliedMaterial;
    private Routine? _colorRoutine;
    private Tween? _tween;

    /// <summary>A tower takes its colours only from <see cref="InvadeApplyVisual"/>.</summary>
    public override void ApplyMainMaterial(Material material)
    {
    }

    public void InvadeApplyVisual(ArmyController army, bool animate)
    {
        // Without this, a routine still waiting for an earlier army could set its material after
        // the newer one.
        StopRoutine(_colorRoutine);
        _colorRoutine = StartRoutine(ChangeColors(army.GetArmySettings().TowerMaterial, animate));
    }

    public void PlayCaptureParticles() => _invadeParticles.Play();

    public override void Hit(AttackCommand command)
    {
        base.Hit(command);
        // Hits from the tower's own army and hits with negative damage give no squash; zero damage
        // still does.
        if (IsSameArmy(command.Sender) || command.GetDamage(this) < 0)
            return;

        // The first hit builds the tween, and later hits restart that same one from the beginning.
        if (_tween == null)
        {
            _tween = this.TweenTo01(_hitImpactDuration, Squash);
            return;
        }

        _tween.Stop();
        _tween.Play();
    }

    /// <summary>The loot dies anew with every hit, but keeps its colours until it bursts.</summary>
    protected override void OnKilledByFeedback()
    {
        if (!_towerLootMode)
            base.OnKilledByFeedback();
    }

    protected override SceneObject GetVisualParent() => _visualParent;

    private void Squash(float progress) => VisualParent.LocalScale = new Vector3(_hitImpactScaleCurve.Evaluate(progress));

    private IEnumerator<Wait> ChangeColors(Material material, bool animate)
    {
        if (material == _appliedMaterial)
            yield break;

        _tween?.Stop();
        if (animate)
        {
            _animation.Play(TOWER_INVADING_ANIMATION_ID);
            _blendshapeAnimator.Play();
            yield return Wait.Seconds(_changeColorDelay);
            PlayCaptureParticles();
        }

        _appliedMaterial = material;
        SetMaterial(material);
    }
}
