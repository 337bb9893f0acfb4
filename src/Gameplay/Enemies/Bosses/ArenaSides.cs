namespace Vorrelin.Gameplay;

/// <summary>The sides of a closed arena, as the hand's and the phone's <c>lookDir</c> count them.</summary>
public static class ArenaSides
{
    public const int LeftWall = 0, Floor = 1, RightWall = 2, Ceiling = 3;
}
