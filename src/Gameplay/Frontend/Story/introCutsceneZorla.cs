/*
 * Adds a hop of fright to the seated heroine. The director calls jump, which starts the rise and
 * has her stand and watch the cloud; OnFrame counts 0.2 seconds and then starts the fall back to
 * startPos.
 */
namespace Vorrelin.Gameplay;

/// <summary>The heroine of the intro, who hops with fright when the villain arrives.</summary>
[Plays("Turn Page", "Sit", "standing", "standGo")]
public sealed class introCutsceneZorla : SeatedPuppet
{
    public const string ObjectName = "Zorla";

    const float HopHeight = 0.4f, HalfHop = 0.2f;

    Vector3 startPos;
    float timer;
    bool lilJump;

    public void jump()
    {
        lilJump = true;
        startPos = Entity.Position;
        Tween.MoveTo(Entity, startPos + Vector3.UnitY * HopHeight, HalfHop, Ease.OutQuad);
        StandAndWatch(cutsceneCloud.ObjectName);
    }

    protected override void OnFrame()
    {
        if (lilJump) timer += Time.Delta;
        if (lilJump && timer > HalfHop)
        {
            lilJump = false;
            Tween.MoveTo(Entity, startPos, HalfHop, Ease.InQuad);
        }
        // The base turns her toward the cloud, so without this call she would stop following it.
        base.OnFrame();
    }
}
