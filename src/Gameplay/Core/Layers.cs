namespace Vorrelin.Gameplay;

/// <summary>What an object is to rays and contacts.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ground = 3;
    public const int Page = 6;
    public const int Barrel = 7;
    public const int Heroine = 10;
    public const int Deadly = 13;

    /// <summary>Cannonballs pass through it.</summary>
    public const int NoProjectiles = 19;
}
