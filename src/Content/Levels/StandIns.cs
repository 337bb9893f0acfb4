namespace Vorrelin.Content;

// Just enough interface for a level to run. Delete this file when the real one lands.
public static class GameState
{
    public static Entity Build() => new Entity(Names.Game).With(new Game(), new Saver(), new AdsInitializer { _androidGameId = "", _iOSGameId = "" });
}

public static class BigPage
{
    public static Entity Build(int level, Layout layout) => new(Names.BigPage);
}

public static class LevelInterface
{
    public static IEnumerable<Entity> Build(int level, Layout layout) =>
    [
        new Entity(Names.Canvas).With(new ExitTrans { CircleIn = new(""), CircleOut = new("") }, new Rumbler(), new LevelPauser { pauseScreen = new UIAnimator() }),
        new Entity(Names.Flash).With(new Image(), new Flash()),
        new(Names.BossWarning),
        new(Names.StartPrompt),
    ];
}
