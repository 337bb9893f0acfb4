namespace Vorrelin.Gameplay;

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

public static class Tags
{
    public const string Ground = "Ground";

    /// <summary>Descends to the right.</summary>
    public const string Slope = "Slope";

    /// <summary>Descends to the left.</summary>
    public const string SlopeR = "SlopeR";

    public const string Snake = "Snake";
    public const string TaxiBoss = "TaxiBoss";
    public const string TaxiBossSpikes = "TaxiBossSpikes";
    public const string BossHurt = "BossHurt";
    public const string CloudBoss = "CloudBoss";
    public const string IgnoreProjectiles = "IgnoreProjectiles";
    public const string Cannon = "Cannon";
}

/// <summary>The objects that components find by name.</summary>
public static class Names
{
    public const string Game = "__GAME__";
    public const string Music = "__MUSIC__";
    public const string Canvas = "UICanvas";
    public const string Flash = "Flash";
    public const string Heroine = "Guy";
    public const string Camera = "QV vcam1";
    public const string BigPage = "Page Big";
    public const string BossWarning = "BossWarning";
    public const string WorldBoundary = "WorldBoundary";
    public const string BossCamBoundary = "BossCamBoundary";
    public const string StartPrompt = "Start Prompt";
}
