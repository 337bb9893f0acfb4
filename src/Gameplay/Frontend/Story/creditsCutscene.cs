namespace Vorrelin.Gameplay;

/// <summary>
/// Directs the last talk: the villain vanishes when the dialogue says so, and the credits follow its last page.
/// </summary>
public sealed class creditsCutscene : Director
{
    /// <summary>Within the camera's parent.</summary>
    public static readonly Vector3 CloseView = new(0.07f, -2.39f, -2.06f);

    public required Entity cam, cloud;
    public required creditsCutsceneZorla zorla;
    public required AudioSource m_audio;
    public required AudioClip clip;
    public bool bossVanish;

    public void goUp()
    {
        Tween.RotateTo(cam, new Vector3(334.06f, 0, 0), 18);
        Scene.Get<creditText>().gogo = true;
    }

    protected override void OnStart() => MenuMusic.Current?.PlayMusic();

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (Step(1, timer > 0.3f)) Tween.MoveTo(cam, CloseView, 4, Ease.InOutQuad, local: true);
        if (Step(2, bossVanish)) timer = 0;
        if (Step(3, bossVanish && timer > 1.2f)) Vanish();
        if (Step(4, bossVanish && timer > 1.6f)) zorla.jump();
    }

    void Vanish()
    {
        cloud.Active = false;
        m_audio.PlayEffect(clip);
        Effects.Rumble(0.1f, 0.1f, 0.1f);
        Camera.Shake(0.1f, 0.1f, 48);
        zorla.look();
    }
}
