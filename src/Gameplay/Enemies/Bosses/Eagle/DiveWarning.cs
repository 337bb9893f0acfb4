namespace Vorrelin.Gameplay;

/// <summary>
/// While the eagle hovers before a dive, it screeches and arrows show the height and the way that it will come.
/// </summary>
public sealed class DiveWarning : Component
{
    public required eagle boss;

    /// <summary>Built pointing right.</summary>
    public required Entity lane;

    public required AudioClip clip;

    protected override void OnFrame()
    {
        var hovering = boss is { striking: true, swoopStart: false };
        if (hovering && !lane.Active)
        {
            lane.LocalEuler = new Vector3(0, 0, boss.left ? 180 : 0);
            boss.m_audio.PlayEffect(clip);
        }
        lane.Active = hovering;
    }
}
