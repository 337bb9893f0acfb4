/*
 * Holds names that must match those of the scene's objects: ExitTrans.OfScene, for one, passes
 * Canvas to Scene.Get and takes its component from the result.
 */
namespace Vorrelin.Gameplay;

/// <summary>The objects that components find by name.</summary>
public static class Names
{
    public const string Game = "__GAME__";
    public const string Music = "__MUSIC__";
    public const string Canvas = "UICanvas";
    /// <summary>
    /// Effects.FlashScreen expects a Flash component on this object.
    /// </summary>
    public const string Flash = "Flash";
    public const string Heroine = "Guy";
    public const string Camera = "QV vcam1";
    public const string BigPage = "Page Big";
    public const string BossWarning = "BossWarning";
    public const string WorldBoundary = "WorldBoundary";
    public const string BossCamBoundary = "BossCamBoundary";
    public const string StartPrompt = "Start Prompt";
}
