namespace Vorrelin.Content;

/// <summary>Which canvas is drawn over which. "UICanvas" itself is 0.</summary>
public static class CanvasOrder
{
    public const int BigPage = 10;
    public const int Flash = 90;
    public const int Wipe = 100;

    /// <summary>Over the wipe, or a pause in a level's last half second would hide behind it.</summary>
    public const int Pause = 110;
}
