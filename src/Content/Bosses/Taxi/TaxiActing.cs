namespace Vorrelin.Content;

/// <summary>Plays the taxi's part: it lands, drives, sounds its horn at a heroine in its way, and tumbles off spikes.</summary>
public sealed class TaxiActing : Component
{
    const float HonksWithin = 13, LaneHeight = 8;

    /// <summary>How far the car, and its eyes on top of that, turn from the road to the camera.</summary>
    const float StanceDegrees = 20, GlanceDegrees = 38;

    public required TaxiBoss boss;
    [Plays("Land", "Drive", "Honk", "Tumble")] public required Animator ani;
    public required Entity stance, glance, mark;

    bool landed, honked;

    protected override void OnLateFrame()
    {
        var chassis = boss.chassis;
        var side = chassis.skin.Forward.Z;
        stance.LocalEuler = new Vector3(0, StanceDegrees * side, 0);
        glance.LocalEuler = new Vector3(0, GlanceDegrees * side - 90, 0);
        mark.Active = !boss.HasLanded;
        boss.engine_audio.Pitch = chassis.jumping ? 1.7f : 0.8f + 0.4f * chassis.walkSpeed / chassis.maxWalkSpeed;

        var bearsDown = IsBearingDown();
        honked &= bearsDown;
        if (Timers.Once(ref landed, boss.HasLanded)) ani.Play("Land");
        else if (chassis.jumping != (ani.State == "Tumble")) ani.Play(chassis.jumping ? "Tumble" : "Land");
        else if (Timers.Once(ref honked, bearsDown)) ani.Play("Honk");
        else if (ani.State == "Rev" && chassis.walkSpeed > 0) ani.Play("Drive");
    }

    bool IsBearingDown()
    {
        var toHer = boss.guy.Entity.Position - Entity.Position;
        return boss.chassis is { jumping: false, gravDir: Directions.Down }
            && toHer.X * boss.chassis.move_x > 0 && MathF.Abs(toHer.X) < HonksWithin && toHer.Y < LaneHeight;
    }
}
