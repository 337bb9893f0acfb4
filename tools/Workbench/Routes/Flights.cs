namespace Vorrelin.Workbench;

/// <summary>How a flight of the heroine ended in the last frame.</summary>
public enum Touchdown
{
    None,

    /// <summary>On the ground, a pad or anything else that sent her up again or held her.</summary>
    Landed,

    /// <summary>Caught by a barrel, a tube, a teleporter, a plate or a slope.</summary>
    Carried,
}

/// <summary>Tells, frame by frame, when a flight of the heroine ends. It only ever reads.</summary>
public sealed class Flights(Heroine heroine)
{
    /// <summary>A gain in upward speed that gravity and steering cannot explain.</summary>
    const float LaunchJolt = 8;

    (float Rise, bool DoubleJumping, bool Carried, bool OnGround) last = (0, false, false, true);

    /// <summary>Her speed against her gravity.</summary>
    public float Rise => -Vector3.Dot(new Vector3(heroine.move_x, -heroine.move_y, 0), Directions.Vector(heroine.gravDir));

    public bool IsCarried =>
        heroine is { IsInBarrel: true } or { inTube: true } or { teleporting: true } or { wait: true } or Guy { IsOnSlope: true };

    /// <summary>Carried, or in a barrel's fuse: a barrel that catches her as the player presses fires her in the same frame.</summary>
    public bool IsHeld => IsCarried || heroine.IsLeavingBarrel;

    /// <summary>Call after every frame, so that no landing slips between two looks.</summary>
    public Touchdown Watch()
    {
        // The walking heroine can meet a bubble just after her jump, when it has little to add to her speed.
        var least = heroine is Guy ? LaunchJolt : 0;
        var jolted = Rise > 0 && Rise - last.Rise > least && !(heroine.doubleJumping && !last.DoubleJumping);
        var launched = jolted && !IsHeld && (heroine.bounce || (heroine is Guy && heroine.canDoubleJump));
        var landed = heroine.onGround && !heroine.jumping && !last.OnGround;
        var touchdown = IsHeld && !last.Carried ? Touchdown.Carried
            : launched || landed ? Touchdown.Landed
            : Touchdown.None;
        last = (Rise, heroine.doubleJumping, IsHeld, heroine.onGround);
        return touchdown;
    }
}
