/*
 * Holds a texture that receives the finished picture, and the buffers needed to draw it. Without
 * anti-aliasing, Canvas and Framebuffer are the same framebuffer and drawing lands in the texture
 * directly. With it, Canvas has multisampled buffers of its own, and Resolve must run after
 * drawing and before the texture or Read is used. Creating a target changes the device's bindings,
 * colour mask, clear colour and scissor test, and leaves Canvas bound.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zorlan.Desktop;

/// <summary>A picture on the graphics device to draw into, with depth and stencil. Its rows run from the bottom up.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL _gl;
    private readonly uint _depth;
    private readonly uint _sampledColor;

    public RenderTarget(GL gl, int width, int height, bool isAntiAliased = false)
    {
        (_gl, Width, Height) = (gl, width, height);
        TextureId = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, TextureId);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);

        // Both start out the same, and IsAntiAliased is read from their difference, so Canvas must
        // get its own framebuffer before Attach asks for the sample count.
        Framebuffer = Canvas = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, TextureId, 0);
        // New texture storage has undefined contents. The clear obeys the scissor test and the
        // colour mask, so both are opened first, or parts would keep garbage.
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        if (isAntiAliased)
        {
            Canvas = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Canvas);
            _sampledColor = Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        }

        // Goes to whichever framebuffer was bound last, which is Canvas in both cases.
        _depth = Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
    }

    public int Width { get; }

    public int Height { get; }

    public bool IsAntiAliased => Canvas != Framebuffer;

    public uint TextureId { get; }

    /// <summary>Holds the finished picture.</summary>
    public uint Framebuffer { get; }

    /// <summary>What is drawn into: with anti-aliasing a buffer of its own, which <see cref="Resolve"/> averages.</summary>
    public uint Canvas { get; }

    public void Resolve()
    {
        if (!IsAntiAliased)
            return;

        // The blit averages the samples as it copies, which needs both rectangles to be the same
        // size. It leaves different framebuffers bound for reading and drawing.
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Canvas);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Framebuffer);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>Copies the picture into main memory, the right way up.</summary>
    public SKImage Read()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());

        var upright = new byte[info.BytesSize];
        // Of three rows, row 0, the lowest, goes to row 2, row 1 stays, and row 2 goes to row 0.
        for (var row = 0; row < Height; row++)
            Array.Copy(pixels, row * info.RowBytes, upright, (Height - 1 - row) * info.RowBytes, info.RowBytes);
        return SKImage.FromPixelCopy(info, upright);
    }

    public void Dispose()
    {
        // Without anti-aliasing the two names are equal and _sampledColor is 0. OpenGL ignores
        // zeros and names already deleted.
        _gl.DeleteFramebuffers([Framebuffer, Canvas]);
        _gl.DeleteRenderbuffers([_depth, _sampledColor]);
        _gl.DeleteTexture(TextureId);
    }

    private uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, which matches the plain texture. Attachments of one
        // framebuffer must agree in their sample count.
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, IsAntiAliased ? Samples : 0, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
