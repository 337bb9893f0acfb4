namespace Vorrelin.Gameplay;

/// <summary>
/// One impact of the title's logo each time it is switched on. The fourth shakes the heroine out of the ground.
/// </summary>
public sealed class logoShake : Component
{
    public int count;
    public required titleZorla zorla;
    public required AudioSource m_audio;
    public required AudioClip impact1, impact2, impact3, impact4;

    protected override void OnEnable()
    {
        switch (count++)
        {
            case 0: Impact(0.04f, 0.3f, 38, impact1); break;
            case 1: Impact(0.02f, 0.1f, 18, impact2); break;
            case 2: Impact(0.03f, 0.2f, 28, impact3); break;
            case 3:
                Impact(0.01f, 0.1f, 8, impact4);
                zorla.Entity.Active = true;
                zorla.goUp();
                break;
        }
    }

    void Impact(float duration, float amplitude, float frequency, AudioClip sound)
    {
        Camera.Shake(duration, amplitude, frequency);
        m_audio.PlayEffect(sound);
    }
}
