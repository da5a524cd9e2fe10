/*
 * Init writes the count as a negative, so 3 shows as -3. The text stays hidden for 0.2 seconds,
 * then appears at full size and shrinks to nothing over 0.3.
 */
namespace Zorlan.Entities;

/// <summary>Shows in the interface how many skip tokens were spent.</summary>
public class SkipitParticle() : ParticlePoolable(startCount: 1)
{
    private const float ShowDelay = 0.2f;
    private const float ShrinkTime = 0.3f;

    internal Label _minusText = null!;

    public UiRect RectTransform => SceneObject.UiRect!;

    public void Init(int count)
    {
        var text = _minusText.SceneObject;
        _minusText.Text = $"{-count}";
        text.LocalScale = Vector3.Zero;
        this.TweenSequence(
            this.TweenDelay(ShowDelay),
            this.TweenTo01(ShrinkTime, value => text.LocalScale = new Vector3(1 - value.Clamp01())));
    }
}
