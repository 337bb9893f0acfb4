namespace Vorrelin.Gameplay;

/// <summary>Shrinks the heroine, carries her to the other pad of its colour and grows her back with that pad's gravity.</summary>
public sealed class teleporterPad : Component
{
    const float ShrinkTime = 0.5f;

    /// <summary>The seconds of the journey, however far it goes.</summary>
    const float teleportSpeed = 0.6f;

    const float GrowTime = 0.5f;
    const float RearmTime = 1;
    const float ArrivalHeight = 0.55f;
    const float WaveSpeed = 4, WaveRadius = 0.3f, WaveAmplitude = 0.04f, WaveSize = 0.2f;

    /// <summary>Only one is live at a time, chosen by how she moves.</summary>
    public required BoxCollider leftTrigger, rightTrigger, jumpTrigger;

    public required AudioSource m_audio;

    /// <summary>The sounds of leaving and of arriving.</summary>
    public required AudioClip clip, clip2;

    public int colour;
    public bool inUse;
    public string colDir = "";

    /// <summary>Her gravity once she has arrived here; read from the pad's roll.</summary>
    public string gravDir = Directions.Down;

    Heroine guy = null!;
    teleporterPad? target;
    bool shrink, sending, grow, exiting;
    float shrinkTimer, timer, growTimer, exitTimer;

    public void Send()
    {
        if (guy.teleporting || target == null) return;
        ShockWave.Inward(Camera.Main.WorldToScreen(guy.Entity.Position), WaveSpeed, WaveRadius, WaveAmplitude, WaveSize);
        inUse = target.inUse = true;
        guy.teleporting = guy.rb.IsKinematic = true;
        shrink = true;
        m_audio.PlayEffect(clip);
        Tween.ScaleTo(guy.skin, Vector3.Zero, ShrinkTime);
    }

    public void SoundOut() => m_audio.PlayEffect(clip2);

    protected override void OnStart()
    {
        guy = Heroine.OfScene;
        target = Scene.FindAll<teleporterPad>()
            .Find(pad => pad.colour == colour && Vector3.DistanceSquared(pad.Entity.Position, Entity.Position) >= 1e-10f);
        gravDir = Directions.SideOf(Entity) ?? gravDir;
    }

    protected override void OnFrame()
    {
        ChooseTrigger();
        if (target == null) return;
        if (sending && Timers.Elapses(ref timer, teleportSpeed, Time.Delta)) Arrive(target);
        if (exiting && Timers.Lap(ref exitTimer, RearmTime)) exiting = inUse = target.inUse = false;
        if (shrink && Timers.Lap(ref shrinkTimer, ShrinkTime)) Depart(target);
        if (grow && Timers.Lap(ref growTimer, GrowTime)) LetGo();
    }

    void ChooseTrigger()
    {
        const string Jump = "jump";
        var choice = guy.jumping ? Jump : guy.moveDir;
        if (choice == colDir || choice is not (Jump or Directions.Left or Directions.Right)) return;
        colDir = choice;
        leftTrigger.Entity.Active = choice == Directions.Left;
        rightTrigger.Entity.Active = choice == Directions.Right;
        jumpTrigger.Entity.Active = choice == Jump;
    }

    void Depart(teleporterPad to)
    {
        shrink = false;
        sending = true;
        Tween.MoveTo(guy.Entity, to.Entity.Position + to.Entity.Up * ArrivalHeight, teleportSpeed / 2, Ease.InOutQuad);

        // Gravity the other way round turns her round too; a direction that is neither way becomes right.
        if (Vector3.Dot(Directions.Vector(to.gravDir), Directions.Vector(guy.gravDir)) < 0)
            guy.moveDir = guy.moveDir == Directions.Right ? Directions.Left : Directions.Right;
    }

    void Arrive(teleporterPad at)
    {
        timer = 0;
        sending = false;
        grow = true;
        Effects.Ripple(guy.Entity.Position, WaveSpeed, WaveRadius, WaveAmplitude, WaveSize);
        guy.gravDir = at.gravDir;
        guy.groundMovement();
        Tween.ScaleTo(guy.skin, Vector3.One, GrowTime);
        at.SoundOut();
    }

    void LetGo()
    {
        grow = false;
        exiting = true;
        guy.ani.Cue("walking", true, "walk");
        guy.teleporting = guy.rb.IsKinematic = false;
    }
}
