namespace Vorrelin.Platform;

/// <summary>The picture's size in pixels. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The height of what the picture is shown on, which may have more lines than the picture.</summary>
    public static int DisplayHeight { get; private set; }

    /// <summary>The frame rate that the host keeps to, or 0 for the display's own.</summary>
    public static int TargetFrameRate { get; set; }

    public static void SetFullScreenResolution(int width, int height) => Engine.Current.Host.SetResolution(width, height);

    public static void SetCursor(bool visible, bool locked) => Engine.Current.Host.SetCursor(visible, locked);

    /// <summary>For hosts: the picture changed size.</summary>
    public static void Resize(int width, int height, int? displayHeight = null)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        DisplayHeight = displayHeight ?? height;
    }

    internal static void Reset(int width, int height)
    {
        Resize(width, height);
        TargetFrameRate = 0;
    }
}
