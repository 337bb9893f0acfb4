namespace Vorrelin.Gameplay;

/// <summary>A story without words, which runs for a fixed time and then loads the next scene.</summary>
public abstract class Film(float length, string nextScene) : Director
{
    public ExitTrans exitTrans = null!;

    protected CameraZoom Zoomer = null!;
    bool done;

    /// <summary>Tests the steps against the timer.</summary>
    protected abstract void Direct();

    protected override void OnStart()
    {
        Zoomer = Scene.Get(Names.Camera).Get<CameraZoom>();
        exitTrans = ExitTrans.OfScene;
    }

    protected override void OnFrame()
    {
        if (!Timers.Reached(ref timer, length)) Direct();
        else if (Timers.Once(ref done, true)) Scene.Load(nextScene);
    }
}
