namespace Vorrelin.Gameplay;

/// <summary>Opens a visit to the therapist: the camera drops from the sky onto the couch.</summary>
public sealed class therapistCutscene : Director
{
    public required Entity cam;

    public void goUp() => Tween.RotateTo(cam, Vector3.Zero);

    protected override void OnStart() => MenuMusic.Current?.PlayMusic();

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (Step(1, timer > 0.5f)) Tween.RotateTo(cam, new Vector3(8.43f, 0, 0));
    }
}
