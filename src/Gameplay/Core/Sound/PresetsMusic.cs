namespace Vorrelin.Gameplay;

/// <summary>Gives the music player a theme for a scene whose name selects none: the levels above 50.</summary>
public sealed class PresetsMusic : Component
{
    public required AudioClip theme;

    protected override void OnStart() => MenuMusic.Current?.currentClip = theme;
}
