namespace Vorrelin.Gameplay;

/// <summary>
/// What the two heroine controllers share, and all that devices and bosses know of her. She does not fall under the
/// engine's gravity: she moves by her own velocity, in which positive <see cref="move_y"/> points down.
/// </summary>
public abstract partial class Heroine : Component
{
    public float move_x;
    public float move_y;
    public float jumpSpeed;
    public float walkSpeed;
    public string gravDir = Directions.Down;
    public string moveDir = Directions.Right;
    public bool onGround = true;
    public bool jumping;

    /// <summary>The first moment of a jump, in which landings are ignored.</summary>
    public bool jumpStart;

    public bool canDoubleJump;
    public bool doubleJumping;

    /// <summary>A pad or a bubble launched this flight, so letting go of the button does not cut it short.</summary>
    public bool bounce;

    public bool goingUp;
    public bool teleporting;
    public bool inTube;

    /// <summary>Held by a wait plate until a press.</summary>
    public bool wait;

    public bool waitRelease;

    /// <summary>Frozen while the pause panel restarts the level or goes home.</summary>
    public bool restartPause;

    public bool dead;
    public float deathY;
    public bool levelClear;
    public bool dunk;
    public bool exitDance;

    /// <summary>Counts toward the reload after a death and toward the exit after a win.</summary>
    public float deathTimer;

    public bool exitScene;
    public bool pageGot;
    public bool pageExit;
    public int levelNumber;

    /// <summary>The visual that rolls, shrinks and grows.</summary>
    public required Entity skin;

    /// <summary>Where bosses aim.</summary>
    public required Entity bossTarget;

    /// <summary>The animator of the model on show.</summary>
    [Plays("TransformToBall", "Jump", "Fall", "Flip", "Walk", "Idle", "walkSpeed", "walking", "walk")]
    public Animator ani = null!;

    [Plays("Ground")] public required Animator outerAni;
    public required Body rb;
    public required AudioSource m_audio;
    public required ParticleSystem puff;
    public required AudioClip jumpSound, groundSound, dieSound, coinSound, cannonSound, enterCannonSound, exitSound;

    public static Heroine OfScene => Scene.Get(Names.Heroine).Get<Heroine>();

    /// <summary>The heroine, if the collider is hers.</summary>
    public static Heroine? Of(Collider collider) => collider.Layer == Layers.Heroine ? collider.Entity.Get<Heroine>() : null;

    /// <summary>A pad has launched her.</summary>
    public void spring()
    {
        bounce = true;
        Effects.Rumble(0.2f, 0.4f, 0.1f);
    }

    /// <summary>Ends the double jump's flip, if one is under way.</summary>
    public void EndDoubleJump()
    {
        if (doubleJumping) ani.Play("TransformToBall");
        doubleJumping = false;
    }

    public void tubeEnter()
    {
        leftIsDown = rightIsDown = false;
        ani.Play("TransformToBall");

        // One who walks in is off the ground from here on, or she would be held to the height of the mouth.
        canDoubleJump = true;
        jumping = true;
        onGround = false;
    }

    /// <summary>Turns her round, at most once a second.</summary>
    public void changeDir()
    {
        if (dirChangeTimer > 0) return;
        dirChangeTimer = 1;
        moveDir = Directions.Reversed(moveDir);
    }

    public virtual void groundMovement()
    {
        if (exitDance) rb.Velocity = Vector3.Zero;
    }
}
