namespace Vorrelin.Gameplay;

/// <summary>Keeps a looping source switched on exactly while sound is on.</summary>
public sealed class electricitySound : Component
{
    public required AudioSource audio;

    protected override void OnFrame()
    {
        if (audio.Enabled == Game.sound_disabled) audio.Enabled = !Game.sound_disabled;
    }
}
