/*
 * Shows the player's energy on a fill bar, with a label for what exceeds the maximum, and plays
 * two tweens when a unit cannot be afforded. ResetEnergyBar runs at each showing and UpdateEnergy
 * on each frame. UpdateUnitsDraw calls UpdatePulseTween and UpdateTextTween on every frame of an
 * unpaid stroke, so each ignores calls while its own tween still plays.
 */
namespace Zorlan.UI;

// The energy bar, and what the player sees when a stroke cannot be paid for.
public partial class DrawUI
{
    public UIFillImage EnergyFill = null!;
    public UiRect FillParent = null!;
    public UiRect NoEnergyContainer = null!;
    public SceneObject OverflowContainer = null!;
    public Label OverflowText = null!;
    public OpacityGroup NoEnergyCanvasGroup = null!;
    public OpacityGroup RedFill = null!;
    public Image EnergyImage = null!;

    private const float BarPulseScale = 1.03f;
    private const float CostPulseScale = 1.25f;

    private static readonly Vector2 LabelAbovePointer = new(0, 30);

    private Tween? _pulseTween;
    private Tween? _textTween;
    private float _shownOverflow;

    private void ResetEnergyBar()
    {
        EnergyFill.SetMinMaxValue(0, DrawEnergyManager.GetMaxEnergy(ArmyType.Player));
        FillParent.SceneObject.LocalScale = Vector3.One;
        RedFill.Alpha = 0;
        NoEnergyCanvasGroup.Alpha = 0;

        // A tween that was cut off by the part's hiding counts as playing for ever, and would block all later feedback.
        _pulseTween = null;
        _textTween = null;
        UpdateEnergy();
    }

    private void UpdateEnergy()
    {
        // With 12.7 energy and a maximum of 10, the bar gets 12 and the label reads +2.
        var energy = DrawEnergyManager.GetCurrentEnergy(ArmyType.Player).FloorToInt();
        var overflow = energy - DrawEnergyManager.GetMaxEnergy(ArmyType.Player);
        EnergyFill.UpdateFill(energy);
        OverflowContainer.SetActive(overflow > 0);
        if (overflow > 0 && overflow != _shownOverflow)
            OverflowText.Text = "+{0}".Format(_shownOverflow = overflow);
    }

    private void UpdatePulseTween(UnitCard card)
    {
        if (_pulseTween?.IsPlaying() != true)
            _pulseTween = Pulse(card.GetEnergyContainer());
    }

    private Tween Pulse(SceneObject costBox)
    {
        // At full strength the bar stands at 1.03 and the cost box at 1.25 of normal size; both
        // end at 1 again.
        return this.TweenSequence(this.TweenTo01(0.04f, Show), this.TweenTo10(0.15f, Show));

        void Show(float strength)
        {
            RedFill.Alpha = strength;
            FillParent.SceneObject.LocalScale = new Vector3(Maths.Lerp(1, BarPulseScale, strength));
            costBox.LocalScale = new Vector3(Maths.Lerp(1, CostPulseScale, strength));
        }
    }

    private void UpdateTextTween()
    {
        if (_textTween?.IsPlaying() == true)
            return;

        // The pointer is read only when a tween starts, so the label stays where it appeared.
        NoEnergyContainer.SetAnchoredScreenPositionFromPixels3D((Services.Input.Point + LabelAbovePointer).WithZ(0));
        _textTween = this.TweenSequence(this.TweenTo01(0.1f, Show), this.TweenTo10(1.5f, Show));

        void Show(float alpha) => NoEnergyCanvasGroup.Alpha = alpha;
    }
}
