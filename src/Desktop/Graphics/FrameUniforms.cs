using System.Runtime.InteropServices;

namespace Vorrelin.Desktop;

/// <summary>The uniform block of Shaders/frame.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct FrameUniforms(View view, Atmosphere air, ShadowMap shadows)
{
    readonly Matrix4x4 worldToClip = view.WorldToEye * Projection(view);
    readonly Matrix4x4 worldToShadow = shadows.WorldToMap;
    readonly Vector4 eye = new(view.Position, 1);
    readonly Vector4 toLight = new(-Vector3.Normalize(air.LightDirection), 0);
    readonly Color light = air.Light, shade = air.Shade, haze = air.Haze;
    readonly Color skyTop = air.SkyTop, skyMiddle = air.SkyMiddle, skyBottom = air.SkyBottom;
    readonly Vector2 hazeRange = new(air.HazeStart, 1 / MathF.Max(air.HazeEnd - air.HazeStart, 0.01f));
    readonly Vector2 shadowTexel = new(1f / shadows.Size, shadows.SurfaceOffset);

    /// <summary>With no far plane the depth buffer holds 1 - near / distance, which the ink relies on.</summary>
    static Matrix4x4 Projection(in View view) => new(
        1 / view.Slope.X, 0, 0, 0,
        0, 1 / view.Slope.Y, 0, 0,
        0, 0, 1, 1,
        0, 0, -2 * View.Near, 0);
}
