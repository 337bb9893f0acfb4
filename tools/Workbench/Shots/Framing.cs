namespace Vorrelin.Workbench;

/// <summary>Views of the play plane other than the scene's own.</summary>
static class Framing
{
    const float PixelsPerUnit = 16;
    const float LongestSide = 4096;
    const float FurthestDistance = 450;

    /// <summary>
    /// Zooms in from as far away as the scene's camera stands, so that things keep the shape they have in play.
    /// </summary>
    public static View CloseUp(Vector2 center, float height)
    {
        var camera = Camera.Main.View;
        var usual = MathF.Max(10, -camera.Position.Z / MathF.Max(camera.Forward.Z, 0.1f));
        var distance = MathF.Max(usual, height / 2 / camera.Slope.Y);
        var fieldOfView = 2 * MathF.Atan(height / 2 / distance) / Maths.ToRadians;
        return new View(new Vector3(center, 0) - camera.Forward * distance, camera.Rotation, fieldOfView, Screen.Aspect);
    }

    /// <summary>Gives the screen the shape of the level, and returns the view that fills it.</summary>
    public static View WholeLevel()
    {
        var level = Scene.Find<FollowCamera>()?.Confines
            ?? throw new StartupException($"{Scene.Name} has no bounds for --whole to show.");
        var size = level.Grown(1).Size.Xy();
        var pixels = size * MathF.Min(PixelsPerUnit, LongestSide / MathF.Max(size.X, size.Y));
        Screen.Resize((int)pixels.X, (int)pixels.Y);

        // From the usual distance the ends of a long level would be seen from the side.
        var distance = Math.Clamp(size.X * 1.2f, size.Y * 2, FurthestDistance);
        var fieldOfView = 2 * MathF.Atan(size.Y / 2 / distance) / Maths.ToRadians;
        var rotation = Maths.Rotation(2, 0, 0);
        var eye = level.Center with { Z = 0 } - Vector3.Transform(Vector3.UnitZ, rotation) * distance;
        return new View(eye, rotation, fieldOfView, Screen.Aspect);
    }
}
