namespace Vorrelin.Gameplay;

/// <summary>A pad that turns round whoever runs into it, and then rests for a second.</summary>
public sealed class reverser : Component
{
    const float CoolDown = 1;
    const float FrameTime = 0.05f;

    /// <summary>The arrows' animation, shown on the object's own renderer.</summary>
    public required Material frame1, frame2, frame3;

    public required AudioSource m_audio;
    public required AudioClip clip;

    float timer, timer2;
    int count;
    bool touched;

    protected override void OnFrame()
    {
        if (touched && Timers.Lap(ref timer2, CoolDown)) touched = false;
        if (!Timers.Lap(ref timer, FrameTime)) return;
        Entity.Get<MeshRenderer>().Material = count switch { 0 => frame1, 1 => frame2, _ => frame3 };
        count = (count + 1) % 3;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (touched) return;
        if (Heroine.Of(other) is { } heroine)
        {
            heroine.changeDir();
            Effects.Rumble(0.1f, 0.2f, 0.1f);
        }
        else if (other.Tag == Tags.TaxiBoss) other.Entity.Get<TaxiBoss>().changeDir();
        else return;
        touched = true;
        m_audio.PlayEffect(clip);
    }
}
