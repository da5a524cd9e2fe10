using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>A premultiplied picture on the graphics device, with its smaller copies.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _id;
    private bool _repeats;

    public GpuTexture(GL gl, SKImage image)
    {
        // A picture in main memory in the device's own layout is sent as it lies; any other is copied into that layout first.
        using var own = image.PeekPixels();
        var isLaidOut = own is { ColorType: SKColorType.Rgba8888, AlphaType: SKAlphaType.Premul }
            && own.RowBytes == own.Width * 4;
        using var copy = isLaidOut ? null : new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (copy is not null)
            image.ReadPixels(copy.Info, copy.GetPixels());
        var pixels = copy?.GetPixels() ?? own!.GetPixels();

        _gl = gl;
        _id = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _id);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(gl, GLEnum.LinearMipmapNearest, GLEnum.ClampToEdge);
    }

    /// <summary>Sets how the bound texture is filtered when shrunk, and what lies beyond its edges.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrap)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    public void Bind(bool repeats)
    {
        _gl.BindTexture(TextureTarget.Texture2D, _id);
        if (repeats != _repeats)
            SetSampling(_gl, GLEnum.LinearMipmapNearest, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        _repeats = repeats;
    }

    public void Dispose() => _gl.DeleteTexture(_id);
}
