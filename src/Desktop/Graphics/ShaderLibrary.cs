/*
 * Builds shader programs from GLSL embedded in the assembly and caches them by fragment shader and
 * features. `Use` looks a program up, or has `Build` compile and link it, and makes it current, so
 * uniforms can be set on the result straight away. A shader that does not compile or link throws
 * with the driver's log.
 */
using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

/// <summary>What a shader is compiled with; each is a macro of the same name in capitals.</summary>
[Flags]
enum Features
{
    None = 0,
    Toon = 1 << 0,
    Plain = 1 << 1,
    Textured = 1 << 2,
    Cutout = 1 << 3,
    Shadowed = 1 << 4,
    Gloss = 1 << 5,
    Shine = 1 << 6,
    Foil = 1 << 7,
    Hull = 1 << 8,
    Blended = 1 << 9,
    Additive = 1 << 10,
    Rippled = 1 << 11,
    Scenery = 1 << 12,
}

/// <summary>Compiles shaders as they are first needed, each with no more in it than its surfaces use.</summary>
sealed class ShaderLibrary(GL gl)
{
    readonly Dictionary<(string Fragment, Features Features), ShaderProgram> programs = [];

    /// <summary>
    /// The vertex shader is not part of the key, so a fragment shader has to be paired with the
    /// same one at each call.
    /// </summary>
    public ShaderProgram Use(string vertex, string fragment, Features features = Features.None)
    {
        if (!programs.TryGetValue((fragment, features), out var program))
            programs[(fragment, features)] = program = Build(vertex, fragment, features);
        gl.UseProgram(program.Handle);
        return program;
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    ShaderProgram Build(string vertex, string fragment, Features features)
    {
        // A flags value prints as a list of names: `Toon | Textured` gives "Toon, Textured", and
        // so `#define TOON` and `#define TEXTURED`. `None` gives `#define NONE`.
        var macros = features.ToString().ToUpperInvariant().Split(", ").Select(name => $"#define {name}\n");
        var header = $"#version 330 core\n{string.Concat(macros)}{Source("frame.glsl")}#line 1\n";
        var handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertex}.vert");
        Attach(ShaderType.FragmentShader, $"{fragment}.frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragment} ({features}) does not link: {gl.GetProgramInfoLog(handle)}");
        return new ShaderProgram(gl, handle);

        void Attach(ShaderType type, string file)
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, header + Source(file));
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{file} ({features}) does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(handle, shader);
            // An attached shader is only marked here; it goes when the program does.
            gl.DeleteShader(shader);
        }
    }
}
