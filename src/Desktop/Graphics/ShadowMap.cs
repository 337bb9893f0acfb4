using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

/// <summary>The light's view of the slice of the picture that lies around the play plane.</summary>
sealed class ShadowMap
{
    public const int TextureUnit = 1;

    /// <summary>How far before and behind the play plane things throw and catch shadows.</summary>
    const float Before = 5, Behind = 14;

    /// <summary>The map's extent changes in steps of this many units, so that shadows hold still through a zoom.</summary>
    const float ExtentStep = 8;

    const int Border = 2;

    readonly GL gl;
    readonly RenderTarget target;
    Vector3 eye, forward;
    float farthest;

    public ShadowMap(GL gl, int size)
    {
        (this.gl, Size) = (gl, size);
        target = new RenderTarget(gl, hasColor: false, hasDepth: true);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0 + TextureUnit);
        target.Bind(size, size);
        gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(Silk.NET.OpenGL.TextureUnit.Texture0);
    }

    public int Size { get; }
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>How far off a surface its shadow is looked up, so that it does not shade itself.</summary>
    public float SurfaceOffset { get; private set; }

    public void Aim(in View view, Vector3 lightDirection)
    {
        (eye, forward) = (view.Position, view.Forward);
        var toPlane = MathF.Max(Before + View.Near, -eye.Z / MathF.Max(forward.Z, 0.3f));
        farthest = toPlane + Behind;

        var direction = Vector3.Normalize(lightDirection);
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
        var slice = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = new Vector3(view.Slope * new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1), 1);
            var point = eye + Vector3.Transform(ray * (corner < 4 ? toPlane - Before : farthest), view.Rotation);
            slice = slice.Including(Vector3.Transform(point, toLight));
        }

        // Moving the map by whole texels keeps the edges of shadows from crawling as the camera follows.
        var extent = Vector3.Round(slice.Size / ExtentStep, MidpointRounding.ToPositiveInfinity) * ExtentStep + Vector3.One;
        var texel = extent / Size;
        var center = Vector3.Round(slice.Center / texel) * texel;
        WorldToMap = toLight * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(new Vector3(2, 2, 1) / extent);
        SurfaceOffset = MathF.Max(texel.X, texel.Y) * 1.2f;
    }

    /// <summary>Whether any of a world box is near enough to the play plane to take part in shadows.</summary>
    public bool Reaches(in Bounds bounds) =>
        Vector3.Dot(bounds.Center - eye, forward) - Vector3.Dot(bounds.Size / 2, Vector3.Abs(forward)) < farthest;

    public void BeginDrawing()
    {
        target.Bind(Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // An empty border leaves everything beyond the map in the light.
        gl.Scissor(Border, Border, (uint)(Size - 2 * Border), (uint)(Size - 2 * Border));
        gl.PolygonOffset(1.5f, 2);
        SwitchState(true);
    }

    public void EndDrawing() => SwitchState(false);

    void SwitchState(bool on)
    {
        gl.Switch(EnableCap.ScissorTest, on);
        gl.Switch(EnableCap.PolygonOffsetFill, on);
    }
}
