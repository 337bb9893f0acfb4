/*
 * Types each page a letter at a time while gogo is set, then waits for a press and turns to the
 * next. TurnPage passes the word to the other speaker or, by page number, cues the directors and
 * puppets of the intro and the credits, and Pause holds the typing while they act. After the last
 * page, Finish hands over to the director or calls exit, which starts the wipe and lets OnFrame
 * load nextLevel half a second later. In the intro it is the binder that calls exit, after its
 * blast.
 */
namespace Vorrelin.Gameplay;

/// <summary>Types a story's pages into a speech bubble, turns them at a press, and at the end wipes to the next scene.</summary>
public sealed partial class cutsceneDialogue : Component
{
    const float LetterTime = 0.042f, FastLetterTime = 0.01f;
    const float ExitWait = 0.5f;
    /// <summary>
    /// Matched to the directors' steps: she sits 0.8 seconds after the binder's cue, jumps 1.2
    /// after the entrance and leaps off her chair 1.6 after the vanishing's cue.
    /// </summary>
    const float BinderPause = 2, EntrancePause = 1.2f, VanishPause = 1.7f;
    const int BinderPage = 1, EntrancePage = 4, VanishPage = 10;

    /// <summary>Seconds after the villain's vanishing.</summary>
    const float PagesTurnAloneAfter = 4, CreditsEndAfter = 24;

    public required string[] dialogue;

    /// <summary>The heroine, on the left, speaks first.</summary>
    public bool zorlaStart;

    public bool introCutscene, creditsCutscene;
    public string nextLevel = "Level1";

    /// <summary>Seconds before the typing starts, or goes on.</summary>
    public float delay = 1.5f;

    public bool gogo, left, nextPagePrompt;

    ExitTrans exitTrans = null!;
    string fullText = "", displayText = "";
    int pageCount, textCount;
    float timer, textTimer, endCreditsTimer;
    bool pageComplete, changeSides, fastText, bossVanished, exitGo, exitGo2;

    public int Page => pageCount;
    public bool IsTyping => displayText != "" && !pageComplete;

    bool PagesRemain => pageCount < dialogue.Length;

    /// <summary>
    /// Once 4 seconds have passed since the vanishing, the last test stays true, so each page turns
    /// as soon as it is typed. Before the vanishing, the pad's Start button counts in its place.
    /// </summary>
    bool PageTurnIsAsked => Presses.Tap || Input.Keyboard.AnyPressed || Presses.FaceButton
        || (bossVanished ? endCreditsTimer > PagesTurnAloneAfter : Presses.Pad(PadButton.Start));

    public void exit()
    {
        exitTrans.transGo();
        exitGo = true;
        timer = 0;
    }

    protected override void OnStart()
    {
        exitTrans = Scene.Get<ExitTrans>();
        // PlaceFirstBubble measures this copy, so it is filled first. The dialogue needs at least
        // one page, or the index throws.
        texty2.Content = fullText = dialogue[0];
        left = introCutscene || zorlaStart;
        GiveVoiceTo(left);
        PlaceFirstBubble();
    }

    protected override void OnFrame()
    {
        // The sides change a frame after the page turn, while the bubble is still hidden for want
        // of text.
        if (changeSides) ChangeSides();
        if (gogo && PagesRemain)
        {
            Type();
            if (pageComplete && PageTurnIsAsked) TurnPage();
            FitBubble();
        }
        FollowHeldPress();
        if (bossVanished && !exitGo && Timers.Reached(ref endCreditsTimer, CreditsEndAfter)) exit();

        nextPage.Active = nextPagePrompt = pageComplete && PagesRemain && gogo && displayText != "" && !bossVanished;
        ShowBubble();

        if (exitGo && Timers.Once(ref exitGo2, Timers.Reached(ref timer, ExitWait))) Scene.Load(nextLevel);
        // With gogo set, the timer is not touched here, which leaves it free for the wait that
        // exit starts.
        gogo = gogo || Timers.Reached(ref timer, delay);
    }

    void Type()
    {
        if (textCount >= fullText.Length) pageComplete = true;
        else if (Timers.Lap(ref textTimer, fastText ? FastLetterTime : LetterTime))
        {
            // For "Hi" the first pass sounds the H, then inserts the colour tag at 1, so that H
            // shows and i stays hidden.
            Blip(fullText[textCount], isFirst: textCount == 0);

            // The rest of the page is there but unseen, so no word jumps to the next line as it is typed.
            texty.Content = displayText = fullText.Insert(++textCount, "<color=#ffffff00>") + "</color>";
        }
    }

    /// <summary>
    /// Runs after TurnPage in the frame, so a press that turns the page also speeds up the next one
    /// until it is released.
    /// </summary>
    void FollowHeldPress()
    {
        if (Presses.Tap || Input.Keyboard.AnyPressed || Presses.FaceButton) fastText = true;
        if ((Device.IsPhone && Input.Pointer.Released) || Input.Keyboard.AnyReleased || Presses.FaceButtonReleased)
            fastText = false;
    }

    void TurnPage()
    {
        pageCount++;
        texty.Content = displayText = "";
        // PagesRemain already sees the raised pageCount, which avoids reading past the last page.
        // The text is set before PassTheWord, which places the bubble by its width.
        texty2.Content = fullText = PagesRemain ? dialogue[pageCount] : "";
        if (!PagesRemain)
        {
            Finish();
            return;
        }

        textCount = 0;
        textTimer = 0;
        pageComplete = false;
        if (introCutscene) CueIntro();
        else if (creditsCutscene) CueCredits();
        else PassTheWord(RightEdge);
    }

    void Finish()
    {
        if (introCutscene) Scene.Get<IntroCutscene>().bossMove = true;
        else if (creditsCutscene) Scene.Get<creditsCutscene>().goUp();
        else exit();
    }

    /// <summary>
    /// Page numbers count from 0 and mean the page about to be typed. PassTheWord is not called
    /// here, so the intro's pages keep one speaker.
    /// </summary>
    void CueIntro()
    {
        switch (pageCount)
        {
            case BinderPage:
                Scene.Get<IntroCutscene>().binderOpen = true;
                Pause(BinderPause);
                break;
            case EntrancePage:
                Scene.Get<IntroCutscene>().bossEnter = true;
                Pause(EntrancePause);
                break;
        }
    }

    void CueCredits()
    {
        switch (pageCount)
        {
            case 3: Scene.Get<creditsCutsceneZorla>().look(); break;
            case 5: Scene.Get<creditsCutsceneZorla>().lookEnd(); break;
            case 6: Scene.Get<creditsCutsceneCloud>().look(); break;
            case 7: Scene.Get<creditsCutsceneCloud>().lookEnd(); break;
            case VanishPage:
                Scene.Get<creditsCutscene>().bossVanish = bossVanished = true;
                Pause(VanishPause);
                return;
        }
        // Page 10 returns before this and so keeps the speaker of page 9.
        PassTheWord(CreditsRightEdge);
    }

    void Pause(float seconds)
    {
        gogo = false;
        delay = seconds;
        timer = 0;
    }
}
