/*
 * Runs the end-of-level page from the bars' entrance to the exit. OnStart hides the page and its
 * prompts, and nothing more happens until go sets showing and slides the bars in. OnFrame then
 * waits for PromptDelay, shows the prompt and listens for a press. That press calls Dismiss, which
 * shrinks the page back to its start, slides the bars out and sets the heroine's fields for the
 * exit.
 */
namespace Vorrelin.Gameplay;

/// <summary>Shows the card big between two bars at the level's end, and holds the exit back until a press.</summary>
public sealed class pageBig : Component
{
    const float PromptDelay = 1.6f;
    const float FlightTime = 0.5f;
    const float SlideTime = 0.4f;

    static readonly Vector2 BarTravel = new(0, 150);

    /// <summary>Holds one prompt per language.</summary>
    public required Entity prompts;

    public required Entity borderTop, borderBottom;

    Entity prompt = null!;
    Vector3 startPos;
    Vector2 topRectStartPos, bottomRectStartPos;
    float timer;
    bool showing, done, exitGo;

    /// <summary>Slides the bars in. The heroine flies the page to its place.</summary>
    public void go()
    {
        showing = borderTop.Active = borderBottom.Active = true;
        // The bars' places in the scene are their final ones, and must be saved before the lines
        // below push them outward.
        topRectStartPos = borderTop.Get<UiRect>().AnchoredPosition;
        bottomRectStartPos = borderBottom.Get<UiRect>().AnchoredPosition;
        MoveBorderTop(topRectStartPos + BarTravel);
        MoveBorderBottom(bottomRectStartPos - BarTravel);
        SlideBars(from: BarTravel, to: Vector2.Zero);
    }

    public void MoveBorderTop(Vector2 position) => borderTop.Get<UiRect>().AnchoredPosition = position;

    public void MoveBorderBottom(Vector2 position) => borderBottom.Get<UiRect>().AnchoredPosition = position;

    protected override void OnStart()
    {
        // Game.language serves as the child index, so the prompts must stand in the order of the
        // language numbers.
        prompt = prompts.Child(Game.language);
        prompts.Active = prompt.Active = false;
        Entity.LocalScale = Vector3.Zero;
        // Saved in local space, to match the local tween in Dismiss.
        startPos = Entity.LocalPosition;
    }

    protected override void OnFrame()
    {
        if (!showing) return;
        if (Timers.Once(ref done, Timers.Reached(ref timer, PromptDelay))) prompts.Active = prompt.Active = true;
        // A press before the prompt appears is not counted, because done is tested first.
        if (Timers.Once(ref exitGo, done && Presses.AnyKey)) Dismiss();
    }

    void Dismiss()
    {
        Tween.MoveTo(Entity, startPos, FlightTime, Ease.InOutQuad, local: true);
        Tween.ScaleTo(Entity, Vector3.Zero, FlightTime);
        prompts.Active = prompt.Active = false;
        var heroine = Heroine.OfScene;
        heroine.exitScene = false;
        heroine.deathTimer = 0;
        heroine.pageExit = true;
        SlideBars(from: Vector2.Zero, to: BarTravel);
    }

    void SlideBars(Vector2 from, Vector2 to)
    {
        // The offset is added for the top bar and subtracted for the bottom one, so they move in
        // opposite directions. On entry the top bar goes from 150 beyond its saved Y to that Y,
        // and on dismissal back again.
        Tween.Value(Entity, topRectStartPos + from, topRectStartPos + to, SlideTime, MoveBorderTop, Ease.InOutQuad);
        Tween.Value(Entity, bottomRectStartPos - from, bottomRectStartPos - to, SlideTime, MoveBorderBottom, Ease.InOutQuad);
    }
}
