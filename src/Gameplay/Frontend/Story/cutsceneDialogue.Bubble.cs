namespace Vorrelin.Gameplay;

public sealed partial class cutsceneDialogue
{
    // The left speaker's words begin at one edge, and the right speaker's end at the other.
    const float LeftEdge = -165, RightEdge = 260;
    const float CreditsLeftEdge = -125, CreditsFirstRightEdge = 220, CreditsRightEdge = 160;
    const float BubbleHeight = 152;

    static readonly Vector2 Padding = new(16 + 32, 16);

    public required Text texty;

    /// <summary>An unseen copy of the whole page, and its rectangle, to measure it by.</summary>
    public required Text texty2;

    public required UiRect recty2;
    public required UiRect container, bgRecty;
    public required Image bgImage;

    /// <summary>The bubble's tail toward the left speaker.</summary>
    public required Image arrow;

    public Image? arrowRight;
    public required Entity nextPage;
    public required Color leftColor, rightColor;

    Vector2 leftPos, rightPos;

    float PageWidth => MathF.Min(texty2.PreferredSize.X, recty2.ActualSize.X);

    void PlaceFirstBubble()
    {
        leftPos = new Vector2(creditsCutscene ? CreditsLeftEdge : LeftEdge, BubbleHeight);
        rightPos = new Vector2((creditsCutscene ? CreditsFirstRightEdge : RightEdge) - PageWidth, BubbleHeight);
        if (!introCutscene) container.AnchoredPosition = left ? leftPos : rightPos;
    }

    void PassTheWord(float rightEdge)
    {
        rightPos = new Vector2(rightEdge - PageWidth, BubbleHeight);
        GiveVoiceTo(!left);
        changeSides = true;
    }

    void ChangeSides()
    {
        changeSides = false;
        left = !left;
        container.AnchoredPosition = left ? leftPos : rightPos;
    }

    void FitBubble() => bgRecty.Size = new Vector2(PageWidth, texty2.PreferredSize.Y) + Padding;

    void ShowBubble()
    {
        var shows = displayText != "";
        bgImage.Color = bgImage.Color.WithAlpha(shows ? 1 : 0);
        arrow.Enabled = shows && left;
        arrowRight?.Enabled = shows && !left;
    }
}
