/*
 * Shows a skill's picture with a locked or passed mark, and explains it in a timed tip. Init sets
 * the mark from the unit's level; a click or the end of PlayShowAnimation leads to
 * ShowDescription, which fills the tip and restarts the countdown that closes it.
 */
namespace Zorlan.UI;

/// <summary>A unit's skill: locked until the unit reaches its tier, and explained by a tip.</summary>
public sealed class SkillItem : UIElement
{
    private const float TipShift = 112;
    private const float TipLift = 100;
    private const float TipTime = 5;
    private const float PopTime = 0.15f;
    private const float PopGrowth = 0.3f;

    /// <summary>The items share the one tip popup, and so its countdown: an earlier one must not close a later tip.</summary>
    private static Tween? _tipTimeout;

    internal Image _skillImage = null!;
    internal SceneObject _lockedContainer = null!;
    internal SceneObject _passedContainer = null!;
    internal Label _levelText = null!;

    private TipsUI? _tipsUI;
    private EntitySkill.SkillData _entitySkillData = new() { SkillDescriptionId = "" };
    private ZButton? _zButton;

    public EntitySkill.SkillData GetSkillData() => _entitySkillData;

    public void Init(EntitySkill.SkillData skill)
    {
        _entitySkillData = skill;
        _skillImage.Sprite = skill.SkillSprite;
        // The type is matched by its full name, so renaming or moving ComingSoonSkill changes what
        // the data must contain. Such a skill returns before any level is looked up.
        if (skill.GetSkillType() == typeof(ComingSoonSkill).FullName)
        {
            SetPassed(false);
            _levelText.Text = "OtherUI/Soon".Localised();
            return;
        }

        // Skill tiers count from 1 and the lookup from 0: tier 3 asks for step 2, while tiers 0
        // and 1 both ask for step 0.
        var required = TiersManager.GetTierRequiredLevel(Math.Max(skill.SkillTier - 1, 0));
        SetPassed(InventoryManager.GetUnitCurrentUpgradeLevel(skill.GetMortalEntityType()) >= required);
        _levelText.Text = "{0}. {1}".Format("UnitInfo/Lvl".Localised(), required);
    }

    public void SetPassed(bool passed)
    {
        _lockedContainer.SetActive(!passed);
        _passedContainer.SetActive(passed);
    }

    public void ShowDescription()
    {
        var text = _entitySkillData.SkillDescriptionId.Localised();
        if (string.IsNullOrEmpty(text))
            return;

        // The callback empties the field, after which the timeout below finds nothing to hide.
        var tip = _tipsUI = Services.UI.ShowPopup<TipsUI>(() => _tipsUI = null);
        // The tip is moved 112 to the left, and the arrow is offset by the same amount to make up
        // for it.
        tip.ShowOnPosition(RectTransform.GetAnchoredScreenPosition3D() + new Vector3(-TipShift, TipLift, 0), text);
        tip.SetArrowOffset(TipShift);
        tip.SetAutoHide();
        _tipTimeout?.Stop();
        _tipTimeout = tip.TweenDelay(TipTime).OnComplete(() => _tipsUI?.Hide(false));
    }

    /// <summary>Shows the skill locked, then pops it open and explains it.</summary>
    public void PlayShowAnimation(float delay)
    {
        // Hides the mark that Init may already have set; it returns at the peak of the swell, at
        // 1.3 times the size.
        SetPassed(false);
        this.TweenSequence(
            this.TweenDelay(delay),
            this.TweenTo01(PopTime, Swell).OnComplete(() => SetPassed(true)),
            this.TweenTo10(PopTime, Swell)).OnComplete(ShowDescription);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _zButton = Get<ZButton>()!;
        _zButton.Click += OnClicked;
    }

    private void OnClicked()
    {
        // A skill that belongs to no unit ignores clicks.
        if (_entitySkillData.GetMortalEntityType() != MortalEntityType.None)
            ShowDescription();
    }

    private void Swell(float share) => SceneObject.LocalScale = new Vector3(1 + PopGrowth * share);
}
