namespace Zorlan.UI;

public sealed class WinStreakCup : UIElement
{
    internal SceneObject _cupImage = null!;
    internal SceneObject _emptyImage = null!;
    internal SceneObject _crossImage = null!;

    private ClipPlayer? _animation;

    public void Init(bool enabled)
    {
        _cupImage.SetActive(enabled);
        _emptyImage.SetActive(!enabled);
        _crossImage.SetActive(false);
    }

    public void PlayAnimation() => (_animation ??= Require<ClipPlayer>()).Play();
}
