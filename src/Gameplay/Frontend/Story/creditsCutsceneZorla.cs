namespace Vorrelin.Gameplay;

/// <summary>The heroine of the last talk, who looks up from her notes and finally leaps off her chair.</summary>
[Plays("Turn Page", "Sit", "looking", "look", "sit", "standing", "standGo")]
public sealed class creditsCutsceneZorla : SeatedPuppet
{
    /// <summary>The object that she stares at after her leap.</summary>
    public const string Sight = "lookAtMe";

    public required Body chairRb;

    public void look() => ani.Cue("looking", true, "look");

    public void lookEnd() => ani.Cue("looking", false, "sit");

    public void jump()
    {
        var rb = Entity.Get<Body>();
        rb.LetFall();
        rb.AddImpulse(3 * Entity.Up - 3 * Entity.Right);
        chairRb.LetFall();
        chairRb.AddImpulse(-2 * Entity.Forward - 6 * Entity.Right);
        chairRb.AddAngularImpulse(Vector3.UnitY);
        StandAndWatch(Sight);
    }
}
