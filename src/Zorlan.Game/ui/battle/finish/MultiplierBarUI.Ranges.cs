/*
 * Holds one range's data and drives its look. While the arrow stands inside a range, the bar calls
 * Approach on its containers each frame, with true for the range under the arrow, and scales and
 * highlight ease towards the target set there. The glow takes no part in this easing: the bar
 * switches it on at a claim and off when it is freed.
 */
namespace Zorlan.UI;

public sealed partial class MultiplierBarUI
{
    /// <summary>A stretch of the swing, in degrees that are positive to the left.</summary>
    public readonly record struct RangeData(float OutputMultiplier, Color Color, float MinRange, float MaxRange);

    /// <summary>The look of one range, which swells and lights up while the arrow is over it.</summary>
    public sealed class RangeContainer
    {
        public const float LERP_VALUE = 25;

        private const float ActivePivotHeight = 1.05f;
        private const float ActiveLabelScale = 1.4f;

        public Color ColorActive = Color.White;
        public Color ColorDeactive = Color.White.WithAlpha(0);
        public UiRect Pivot = null!;
        public UiRect Label = null!;
        public Image SourceHighlight = null!;
        public SceneObject SourceRangeGlow = null!;
        public SceneObject SourceLabelGlow = null!;

        public Vector2 PivotScale { get; private set; } = Vector2.One;

        public Vector2 LabelScale { get; private set; } = Vector2.One;

        public Color CurrentColor { get; private set; }

        public void SetGlowing(bool glowing)
        {
            SourceRangeGlow.SetActive(glowing);
            SourceLabelGlow.SetActive(glowing);
        }

        public void Approach(bool active, float seconds)
        {
            PivotScale = new Vector2(1, active ? ActivePivotHeight : 1);
            LabelScale = new Vector2(active ? ActiveLabelScale : 1);
            CurrentColor = active ? ColorActive : ColorDeactive;

            // The fraction of the remaining way covered this frame. A frame of 0.02 s gives 0.5,
            // so the scales go half way while the colour, at twice the step, arrives at once.
            // Clamping keeps a long frame from overshooting.
            var step = seconds * LERP_VALUE;
            Pivot.SceneObject.LocalScale = Vector3.LerpClamped(Pivot.SceneObject.LocalScale, PivotScale.WithZ(1), step);
            Label.SceneObject.LocalScale = Vector3.LerpClamped(Label.SceneObject.LocalScale, LabelScale.WithZ(1), step);
            SourceHighlight.Color = Color.Lerp(SourceHighlight.Color, CurrentColor, Maths.Clamp01(2 * step));
        }
    }
}
