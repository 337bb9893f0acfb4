/*
 * Sets up a frame's card count and music, and slides it sideways. OnStart stores the resting place
 * from which the slides are measured, so a subclass has to call base.OnStart before it slides or
 * reads starsText. Each slide goes through Move, which tweens the position by way of MoveRect.
 */
namespace Vorrelin.Gameplay;

/// <summary>What the frames of the maps and of the character select share: the card count, the music and four slides.</summary>
public abstract class SlidingFrame : Component
{
    public const string CountName = "Stars Text";

    const int CardTotal = 43;
    const float SlideTime = 0.3f;
    static readonly Vector2 Slide = new(1024, 0);

    public required Entity topUI, topUIMobile;
    public string starsText = "";

    UiRect recty = null!;
    Vector2 startPos;

    public void slideInRight() => Move(startPos + Slide, startPos);

    public void slideInLeft() => Move(startPos - Slide, startPos);

    /// <summary>
    /// Starts from wherever the frame is now, so leaving during the slide in makes no jump. A frame
    /// that rests at x 0 ends at -1024.
    /// </summary>
    public void slideOutLeft() => Move(recty.AnchoredPosition, startPos - Slide);

    public void slideOutRight() => Move(recty.AnchoredPosition, startPos + Slide);

    public void MoveRect(Vector2 position) => recty.AnchoredPosition = position;

    public void wipe() { }

    protected override void OnStart()
    {
        recty = Entity.Get<UiRect>();
        startPos = recty.AnchoredPosition;
        topUI.Active = false;
        topUIMobile.Active = true;
        starsText = $"{Game.CardCount}/{CardTotal}";
        MenuMusic.Current?.PlayMusic();
    }

    void Move(Vector2 from, Vector2 to) => Tween.Value(Entity, from, to, SlideTime, MoveRect, Ease.InOutQuad);
}
