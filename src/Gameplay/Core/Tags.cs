namespace Vorrelin.Gameplay;

/// <summary>The tags by which components tell objects on one layer apart.</summary>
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
