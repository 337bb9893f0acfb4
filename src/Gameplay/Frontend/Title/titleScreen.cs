namespace Vorrelin.Gameplay;

/// <summary>The title: its music, the start prompt, quitting, and the way on to the map or the opening story.</summary>
public sealed class titleScreen : Component
{
    const float PromptDelay = 2;
    const float LeavingTime = 0.5f;

    public required Entity startText, ExitPromptXbox, ExitPromptWindows;

    /// <summary>Holds the title's tune, and plays the blip too.</summary>
    public required AudioSource m_audio;

    public required AudioClip blip;
    public ExitTrans exitTrans = null!;

    float timer;
    bool showText, musicStart, exitGo, exitGo2;

    static string NextScene => Game.highest_level > 0 ? LevelNumbers.MapOf(Game.highest_level) : FrontendScenes.Opening;

    /// <summary>The start press; the prompt takes it from the mouse as well.</summary>
    public void Begin()
    {
        if (!showText || exitGo) return;
        exitGo = true;
        timer = 0;
        exitTrans.transGo();
        startText.Active = ExitPromptXbox.Active = ExitPromptWindows.Active = false;
        m_audio.Stop();
        m_audio.PlayEffect(blip);
    }

    protected override void OnStart()
    {
        exitTrans = ExitTrans.OfScene;
        ExitPromptXbox.Active = ExitPromptWindows.Active = false;
    }

    protected override void OnFrame()
    {
        if (!showText && Timers.Reached(ref timer, PromptDelay)) ShowPrompts();
        if (Timers.Once(ref musicStart, timer > 0) && !Game.music_disabled) m_audio.Play();
        if (Timers.Once(ref exitGo2, exitGo && Timers.Reached(ref timer, LeavingTime))) Scene.Load(NextScene);

        if (showPlatformUI.IsDesktop && (Presses.Key(KeyboardKey.Escape) || Presses.Pad(PadButton.Y))) Device.Quit();
        else if (Presses.AnyKey) Begin();
    }

    void ShowPrompts()
    {
        showText = startText.Active = true;
        if (showPlatformUI.IsDesktop) (Input.Gamepad != null ? ExitPromptXbox : ExitPromptWindows).Active = true;
    }
}

/// <summary>Marks the title's two quit hints; it has no behaviour.</summary>
public sealed class exitPrompt : Component;
