namespace Vorrelin.Content;

/// <summary>The object that carries the game from scene to scene.</summary>
public static class GameState
{
    /// <summary>It goes first in its scene, so that the language and the save are there when the rest starts.</summary>
    public static Entity Build()
    {
        var game = new Entity(Names.Game).With(new Game(), new Saver(), new AdsInitializer(), new FrameRateManager());
        return Device.IsPhone ? game.With(new ManageFullscreenSwitch()) : game;
    }
}
