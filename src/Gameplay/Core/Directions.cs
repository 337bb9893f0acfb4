namespace Vorrelin.Gameplay;

/// <summary>The directions of gravity and of movement.</summary>
public static class Directions
{
    public const string Up = "up";
    public const string Down = "down";
    public const string Left = "left";
    public const string Right = "right";

    /// <summary>"left" becomes "right"; anything else becomes "left".</summary>
    public static string Reversed(string direction) => direction == Left ? Right : Left;

    /// <summary>The unit vector in the world, y up; zero for any other string.</summary>
    public static Vector3 Vector(string direction) => direction switch
    {
        Up => Vector3.UnitY,
        Down => -Vector3.UnitY,
        Left => -Vector3.UnitX,
        Right => Vector3.UnitX,
        _ => Vector3.Zero,
    };

    /// <summary>The side that an object stands on, read from its roll; null if it is not square to the world.</summary>
    public static string? SideOf(Entity entity) => Maths.RoundToInt(entity.Euler.Z) switch
    {
        0 or 360 => Down,
        90 => Right,
        180 => Up,
        270 => Left,
        _ => null,
    };

    /// <summary>The roll of an object that stands on a side.</summary>
    public static float RollOn(string side) => side switch { Right => 90, Up => 180, Left => 270, _ => 0 };
}
