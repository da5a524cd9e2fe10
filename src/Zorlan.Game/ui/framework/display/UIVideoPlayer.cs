namespace Zorlan.UI;

/// <summary>Plays a video into a raw image.</summary>
public sealed class UIVideoPlayer : BaseUI
{
    internal RawImage _targetRawImage = null!;
    internal Int2 _renderTextureResolution;

    private VideoPlayer? _videoPlayer;

    private VideoPlayer Player => _videoPlayer ??= Get<VideoPlayer>()!;

    /// <summary>
    /// Plays the clip from its start, also when it is already playing. The clip that was playing keeps its stage's original,
    /// so that showing the same unit again does not build its stage anew.
    /// </summary>
    public void SetClip(VideoClip? clip)
    {
        Player.Clip = clip;
        Player.Play();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var texture = new RenderTexture(_renderTextureResolution.X, _renderTextureResolution.Y);
        Player.Target = texture;
        _targetRawImage.Texture = texture;
    }
}
