/*
 * Wraps a linked program and remembers where its uniforms are, so that each name is looked up just
 * once. The setters write to whichever program is current, so `ShaderLibrary.Use` must have
 * selected this one last.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

/// <summary>A linked shader. Setting a uniform that this variant lacks does nothing.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, uint handle)
    {
        (this.gl, Handle) = (gl, handle);
        gl.UseProgram(handle);
        Set("shadowMap", ShadowMap.TextureUnit);
    }

    public uint Handle { get; }

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));

    int Location(string name)
    {
        // A missing uniform has location -1, which is cached like the rest and which OpenGL
        // ignores.
        if (!locations.TryGetValue(name, out var location)) locations[name] = location = gl.GetUniformLocation(Handle, name);
        return location;
    }
}
