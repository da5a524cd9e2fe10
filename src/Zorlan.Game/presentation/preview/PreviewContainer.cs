/*
 * Keeps the unit's kind and the holder found below the model, and plays the evolution effect
 * through both the holder's particles and a change of scale.
 */
namespace Zorlan.Preview;

/// <summary>The root of a preview model.</summary>
public class PreviewContainer : Entity
{
    private const float EvolutionTime = 2.5f;
    private const float EvolutionStartScale = 0.7f;

    public MortalEntityType MortalEntityType { get; private set; }
    public PreviewHolder? PreviewHolder { get; private set; }

    public virtual void Init(MortalEntityType mortalEntityType) => MortalEntityType = mortalEntityType;

    public virtual void PlayEvolutionParticles()
    {
        PreviewHolder?.PlayEvolutionParticles();
        // An elastic ease overshoots its end; the clamp cuts that off, so the scale starts at 0.7
        // and does not exceed 1.
        this.TweenSequence(this
            .TweenTo01(EvolutionTime,
            v => SceneObject.LocalScale = new Vector3(Maths.Lerp(EvolutionStartScale, 1, Maths.Clamp01(v))))
            .SetEase(Ease.OutElastic));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PreviewHolder = GetInChildren<PreviewHolder>();
    }
}
