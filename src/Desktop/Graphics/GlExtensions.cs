/*
 * Sampling and attribute calls act on whatever is bound, so callers bind first: the texture, or
 * the vertex array and then its buffer. The vertex array remembers each attribute together with
 * the buffer bound at that moment, so a later Stream into the same buffer needs no new
 * description. Strides are the element type's size, and offsets count bytes.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

/// <summary>Short forms of the GL calls that every pass makes.</summary>
static unsafe class GlExtensions
{
    extension(GL gl)
    {
        public void SetSampling(GLEnum shrunk, GLEnum enlarged, GLEnum wrap)
        {
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrunk);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarged);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        }

        public void Switch(EnableCap capability, bool on)
        {
            if (on) gl.Enable(capability);
            else gl.Disable(capability);
        }

        /// <summary>Replaces a vertex buffer's contents for this frame, and leaves it bound.</summary>
        public void Stream<T>(uint buffer, List<T> items) where T : unmanaged
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(items), BufferUsageARB.StreamDraw);
        }

        public void FloatAttribute<T>(uint index, int floats, int offset) where T : unmanaged
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
        }

        // The four bytes are normalised, so 255 reaches the shader as 1.
        public void PackedColorAttribute<T>(uint index, int offset) where T : unmanaged
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
        }

        /// <summary>Describes the bound buffer as one of <see cref="Vertex"/>.</summary>
        public void VertexAttributes()
        {
            // Offsets follow the byte layout of Vertex: 3 floats end at 12, 3 more at 24, 2 more
            // at 32, where the packed colour begins. Reordering its fields means changing these
            // too.
            gl.FloatAttribute<Vertex>(0, 3, 0);
            gl.FloatAttribute<Vertex>(1, 3, 12);
            gl.FloatAttribute<Vertex>(2, 2, 24);
            gl.PackedColorAttribute<Vertex>(3, 32);
        }
    }
}
