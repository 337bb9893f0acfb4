namespace Vorrelin.Gameplay;

/// <summary>The credits: each line is typed, held and wiped. The more there is to type, the shorter the hold.</summary>
public sealed class creditText : Component
{
    /// <summary>The hold is worked out from this many lines, so a roll needs at least as many.</summary>
    public const int MeasuredLines = 5;

    const float StartDelay = 2, LetterTime = 0.1f;
    const float UsualHold = 2, UsualLetters = 107;

    public required string[] lines, linesKorean, linesJapanese, linesChinese;
    public required string[] linesFrench, linesItalian, linesGerman, linesSpanish, linesPortuguese;
    public required Text texty;
    public bool gogo;

    int textCount, pageCount;
    float timer, waitTimer, waitTime;
    bool delay = true;

    protected override void OnStart()
    {
        lines = Languages.Pick(
            lines, linesFrench, linesGerman, linesItalian, linesSpanish, linesPortuguese, linesJapanese,
            linesKorean, linesChinese);
        waitTime = UsualHold * UsualLetters / lines.Take(MeasuredLines).Sum(line => line.Length);
    }

    protected override void OnFrame()
    {
        if (gogo && delay) delay = !Timers.Reached(ref timer, StartDelay);
        if (delay || !gogo || pageCount >= lines.Length) return;

        var fullText = lines[pageCount];
        if (textCount < fullText.Length)
        {
            if (Timers.Lap(ref timer, LetterTime)) texty.Content = fullText[..++textCount];
        }
        else if (Timers.Lap(ref waitTimer, waitTime))
        {
            pageCount++;
            textCount = 0;
            texty.Content = "";
        }
    }
}
