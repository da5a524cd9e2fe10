/*
 * Adds shorthands to the GL binding for describing vertex inputs, switching capabilities and
 * restoring known state. They act on whatever is bound in the current context, so the caller binds
 * its vertex array and buffer before describing an attribute.
 */
using Silk.NET.OpenGL;

namespace Zorlan.Desktop;

internal static unsafe class GlExtensions
{
    /// <summary>Reads a shader input from the bound array buffer. Bytes are read as 0 to 1.</summary>
    public static void DescribeAttribute(this GL gl, uint location, int size, VertexAttribPointerType type, int stride,
        int offset)
    {
        gl.EnableVertexAttribArray(location);
        // With an array buffer bound, the pointer argument is a byte offset into it. Normalising
        // turns a byte of 51 into 0.2.
        gl.VertexAttribPointer(location, size, type, type == VertexAttribPointerType.UnsignedByte, (uint)stride, (void*)offset);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Undoes whatever the interface's painter, which shares the context, may have left set.</summary>
    public static void ResetState(this GL gl)
    {
        // A scissor left on would also clip clears and blits.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Disable(EnableCap.Dither);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // A bound sampler object overrides the texture's own filtering and wrapping; 0 removes it.
        gl.BindSampler(0, 0);
        gl.BindSampler(1, 0);
        gl.ActiveTexture(TextureUnit.Texture0);
        // While a pixel buffer is bound, uploads and reads take their pointer as an offset into
        // it.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
    }
}
