/*
 * Plays the slot's show or hide clip, or goes straight to its end when the container sets all
 * slots at once.
 */
namespace Zorlan.Entities;

/// <summary>One shield slot of a castle.</summary>
public sealed class ShieldPresentationItem : Entity
{
    internal string _showAnimationName = "";
    internal string _hideAnimationName = "";

    private ClipPlayer? _animation;

    public void Show(bool instant) => Play(_showAnimationName, instant);

    public void Hide(bool instant) => Play(_hideAnimationName, instant);

    private void Play(string clip, bool instant)
    {
        // Looked up on first use and then kept.
        _animation ??= Require<ClipPlayer>();
        if (instant)
            _animation.ShowEnd(clip);
        else
            _animation.Play(clip);
    }
}
