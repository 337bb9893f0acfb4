namespace Vorrelin.Gameplay;

/// <summary>The frame around a world map. It slides in, counts the cards and holds the map's press lock.</summary>
public sealed class MapFrame : SlidingFrame
{
    public const string Name = "Frame";

    /// <summary>Set by the first press that leaves the map; every later one is ignored.</summary>
    public bool buttonPressed;

    public static MapFrame OfScene => Scene.Get(Name).Get<MapFrame>();

    /// <summary>How long a map takes no presses after it opens.</summary>
    public static float ReadyDelay => Game.enterFromMap ? 0.3f : 0.4f;

    public static bool IsUnlocked(int level) => level <= Game.highest_level + 1;

    protected override void OnStart()
    {
        base.OnStart();
        if (Game.mapEnterLeft) slideInRight();
        else slideInLeft();
        Scene.Get(CountName).Child(Game.language).Get<Text>().Content = starsText;
        Game.bossDialogDone = false;
    }
}
