namespace Vorrelin.Gameplay;

/// <summary>The values of <see cref="Game.character"/>: how many there are, and the two with voices of their own.</summary>
public static class Characters
{
    public const int Count = 10;
    public const int Hen = 8, Pickle = 9;
}
