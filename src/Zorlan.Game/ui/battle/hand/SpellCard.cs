/*
 * Shows the state of one spell by asking the managers each frame instead of waiting for events.
 * Init connects the click, SpellsUI decides what a click means, and SetSelected only switches the
 * marker. The glow tween is started anew each time the card is enabled.
 */
namespace Zorlan.UI;

/// <summary>One spell of the hand, with its reload, its uses and a glow while it is ready.</summary>
public class SpellCard : BaseUI
{
    internal MortalEntityType _spellType;
    internal ZButton _button = null!;
    internal UIFillImage _fillImage = null!;
    internal SceneObject _selectedGo = null!;
    internal SceneObject _filledGo = null!;
    internal Graphic _filledSprite = null!;
    internal Curve _filledGlowCurve = null!;
    internal SceneObject _countContainer = null!;
    internal SceneObject _plusContainer = null!;
    internal Label _countText = null!;

    private Tween? _glowTween;
    /// <summary>
    /// Null until the first count is written, so even a count of 0 differs from it and gets shown.
    /// </summary>
    private int? _shownUses;

    public MortalEntityType SpellType => _spellType;
    public float FillProgress => SpellsManager.GetSpell01Progress(ArmyType.Player, _spellType);

    public MortalEntityType GetEntityType() => _spellType;

    public virtual void Init(Action<SpellCard> onClick)
    {
        // Adds a handler without removing an earlier one, so call Init once for each card; a
        // second call would report each click twice.
        _button.Click += () => onClick(this);
        SetIsPointerDownClick(false);
    }

    public virtual void SetSelected(bool selected) => _selectedGo.SetActive(selected);

    public void SetIsPointerDownClick(bool pointerDownClick) => _button.OnPointerDownClick = pointerDownClick;

    public void SetClickable(bool clickable) => _button.Interactable = clickable;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _countContainer.SetActive(InventoryManager.IsSpellConsumable(_spellType));
        // Stops the tween of the previous enabling, so that two do not write the same alpha.
        _glowTween?.Stop();
        _glowTween = this.TweenTo01(1, time => _filledSprite.Alpha = _filledGlowCurve.Evaluate(time))
            .SetLoops(-1, LoopType.Restart);
    }

    protected override void OnFrame()
    {
        if (InventoryManager.IsSpellConsumable(_spellType))
            ShowUses(InventoryManager.GetSpellUsesCount(_spellType));
        if (FillProgress < 1)
            _fillImage.UpdateFill01(FillProgress);
        // Readiness is asked of SpellsManager and not derived from the fill, so the two can
        // differ.
        _filledGo.SetActive(SpellsManager.IsSpellReady(ArmyType.Player, _spellType));
    }

    private void ShowUses(int uses)
    {
        // Skips the text and the plus sign in frames where the count is unchanged.
        if (uses == _shownUses)
            return;

        _shownUses = uses;
        _plusContainer.SetActive(uses <= 0);
        _countText.Text = "{0}".Format(uses);
    }
}
