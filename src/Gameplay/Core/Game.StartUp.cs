/*
 * Sets default language and best times before loadGame, so they cannot overwrite loaded values.
 */
namespace Vorrelin.Gameplay;

public sealed partial class Game
{
    protected override void OnStart()
    {
        language = Languages.Of(Device.Language);
        Array.Fill(levelTimes, NoTime);
        Entity.Get<Saver>().loadGame();
        Entity.KeepAcrossLoads();
    }
}
