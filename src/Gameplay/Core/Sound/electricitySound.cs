namespace Vorrelin.Gameplay;

/// <summary>Keeps a looping source switched on exactly while sound is on.</summary>
public sealed class electricitySound : Component
{
    public required AudioSource audio;

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();

    void Follow()
    {
        if (audio.Enabled == Game.sound_disabled) audio.Enabled = !Game.sound_disabled;
    }
}
