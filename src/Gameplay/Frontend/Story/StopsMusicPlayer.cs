namespace Vorrelin.Gameplay;

/// <summary>
/// Silences the music player for a scene that has a tune of its own. It has to start after the scene's director: the player
/// takes a name like "World2Cutscene" for level 2's.
/// </summary>
public sealed class StopsMusicPlayer : Component
{
    protected override void OnStart() => MenuMusic.Current?.StopMusic();
}
