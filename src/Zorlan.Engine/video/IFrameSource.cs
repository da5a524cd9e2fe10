namespace Zorlan.Engine;

/// <summary>A running video that fills a texture. Disposing of it ends it.</summary>
public interface IFrameSource : IDisposable
{
    /// <summary>Called once a frame, with the seconds since the loop began.</summary>
    void Show(float seconds);
}
