/*
 * Passes chained options on to the renderer's current model. ShowFor comes first, since it puts
 * the model on stage; without one the other options do nothing. Free takes the model away again.
 */
namespace Zorlan.Preview;

/// <summary>The options of the model on show, to be chained.</summary>
public class PreviewBuilder(PreviewRenderer renderer)
{
    private const float LongerThanAnyShow = 999;

    public PreviewBuilder ShowFor(MortalEntityType mortalEntityType)
    {
        var template = Configs.Get<PreviewRendererConfig>().GetActorForType(mortalEntityType)
            ?? throw new InvalidOperationException($"Don't have examples for container {mortalEntityType}");
        renderer.EnableRenderer(template, mortalEntityType);
        return this;
    }

    public PreviewBuilder WithRotate()
    {
        if (renderer.GetBuffer() is { } model)
            PreviewManager.Utils.Play(model.SceneObject);
        return this;
    }

    public PreviewBuilder WithEvolutionParticles()
    {
        renderer.GetBuffer()?.PlayEvolutionParticles();
        return this;
    }

    /// <summary>
    /// Moves the animator 999 seconds on, past the end of the show animation. A model that is not
    /// an ActorContainer is left as it is.
    /// </summary>
    public PreviewBuilder WithoutShowAnimation()
    {
        (renderer.GetBuffer() as ActorContainer)?.PreviewAnimator?.Advance(LongerThanAnyShow);
        return this;
    }

    public void Free() => renderer.DisableRenderer();
}
