/*
 * Shows a world's banner in levels 1, 11, 21, 31 and 41, and keeps Game.titleOverlayActive set
 * meanwhile. OnStart picks the banner, or switches the whole object off after a restart or in
 * other levels. OnFrame then times the stay and the departure with one timer.
 */
namespace Vorrelin.Gameplay;

/// <summary>The banner that names a world in its first level. The heroine's entrance and the pause wait for it.</summary>
public sealed class WorldTitleOverlay : Component
{
    const float ShowTime = 3, SlideTime = 0.7f, LeaveTime = 1.3f;
    const float Clearance = 60;

    public UiRect rec = null!;
    public required Entity w1, w2, w3, w4, w5, bg;
    public required AudioSource m_audio;
    public required AudioClip clip;

    Vector2 targetPos;
    float timer;
    bool go;

    Entity? TitleOfScene => Scene.Name switch
    {
        "Level1" => w1,
        "Level11" => w2,
        "Level21" => w3,
        "Level31" => w4,
        "Level41" => w5,
        _ => null,
    };

    public void moveOut() => Tween.Value(Entity, rec.AnchoredPosition, targetPos, SlideTime, MoveRect, Ease.InQuad);

    public void MoveRect(Vector2 position) => rec.AnchoredPosition = position;

    protected override void OnStart()
    {
        bg.Active = true;
        if (Game.enterFromRestart || TitleOfScene is not { } title)
        {
            Entity.Active = false;
            return;
        }

        rec = Entity.Get<UiRect>();
        // Its own width plus 60 to the left, so a banner 800 wide slides 860.
        targetPos = rec.AnchoredPosition - Vector2.UnitX * (rec.ActualSize.X + Clearance);
        Game.titleOverlayActive = true;
        w1.Active = w2.Active = w3.Active = w4.Active = w5.Active = false;
        title.Active = true;
        m_audio.PlayEffect(clip);
    }

    protected override void OnFrame()
    {
        if (!Timers.Lap(ref timer, go ? LeaveTime : ShowTime)) return;
        // The first lap ends after 3 seconds, sets go and starts the slide. The second ends 1.3
        // seconds later, when the 0.7-second slide is over, finds go already set and closes the
        // banner.
        if (Timers.Once(ref go, true)) moveOut();
        else Entity.Active = Game.titleOverlayActive = false;
    }
}
