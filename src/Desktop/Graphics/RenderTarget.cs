/*
 * Owns a framebuffer with a colour texture, a depth texture or both. The textures get their
 * storage in `Bind`, at the first call and again whenever the size changes, so nothing can be
 * drawn before it.
 */
using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

/// <summary>A framebuffer whose colour and depth can be read back as textures.</summary>
sealed unsafe class RenderTarget(GL gl, bool hasColor, bool hasDepth)
{
    public uint Framebuffer { get; } = gl.GenFramebuffer();
    public uint Color { get; } = hasColor ? gl.GenTexture() : 0;
    public uint Depth { get; } = hasDepth ? gl.GenTexture() : 0;
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Makes it the target of drawing, at this size.</summary>
    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // At an unchanged size the contents stay as they were; clearing is up to the caller.
        if ((width, height) == (Width, Height)) return;

        (Width, Height) = (width, height);
        if (hasColor) Attach(Color, GLEnum.ColorAttachment0, InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte);
        if (hasDepth)
            Attach(Depth, GLEnum.DepthAttachment, InternalFormat.DepthComponent32f, GLEnum.DepthComponent, GLEnum.Float);
        if (hasColor) return;
        // With no colour attachment, the framebuffer must be told that it neither draws nor reads
        // colour.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>
    /// Leaves the texture bound on the active unit, which `ShadowMap` relies on when it sets
    /// sampling after `Bind`.
    /// </summary>
    void Attach(uint texture, GLEnum attachment, InternalFormat stored, GLEnum format, GLEnum type)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, stored, (uint)Width, (uint)Height, 0, format, type, null);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
    }
}
