/*
 * Moves the heroine vertically and decides what she bounces off. Each physics step ApplyGravity
 * changes move_y, and groundDetection, called after the move, casts rays for slope, floor, ceiling
 * and wall in that order. move_y counts downwards, so a negative value means rising. A floor leads
 * to Land, which launches the next jump; a ceiling or wall turns the speed round. While she rolls
 * on a slope, rollSpeed takes the place of gravity.
 */
namespace Vorrelin.Gameplay;

public sealed partial class Guy
{
    const float gravitySpeed = 16;
    const float RollAcceleration = 34;
    const float TopRollSpeed = 1.5f * maxWalkSpeed;

    /// <summary>The wall rays start this far above her centre, whatever her size.</summary>
    const float WallRayHeight = 0.6f;

    bool onSlopeLeft, onSlopeRight;
    bool levelClearOnGround;
    float rollSpeed = 5;
    int dribbleRN = 1;

    public bool IsOnSlope => onSlopeLeft || onSlopeRight;

    /// <summary>
    /// For about 0.1 seconds after a launch jumpStart is set and she does not count as rolling, so
    /// the slope cannot overwrite the jump's upward speed.
    /// </summary>
    bool IsRolling => IsOnSlope && !jumpStart;

    public override void jump()
    {
        if (teleporting) return;
        if (doubleJumping)
        {
            doubleJumpSound();
            doubleJumpPuff.Play();
        }
        Launch();
        if (!doubleJumping) DriveDevices();
    }

    /// <summary>Only the floor rays land her, and they always point down: under any other gravity she rebounds.</summary>
    public override void groundDetection()
    {
        if (teleporting || dead || inTube) return;
        FeelForSlope();
        if (IsRolling)
        {
            canDoubleJump = true;
            EndDoubleJump();
        }
        if (IsOnSlope) return;

        if (EitherRayHits(0.3f * w, -Vector3.UnitY, 1.2f * w))
        {
            // Just after a launch the floor is still within reach, and without the jumpStart test
            // she would land again at once.
            if (!onGround && !jumpStart && !levelClearOnGround) Land();
        }
        else if (EitherRayHits(0.6f * w, Vector3.UnitY, 2 * w))
        {
            if (move_y < 0) Rebound(ref move_y);
        }
        else
        {
            onGround = false;
            var ahead = Vector3.UnitX * MathF.Sign(move_x);
            if (move_x != 0 && Ray(0, WallRayHeight, ahead, 1.2f * w) != null) Rebound(ref move_x);
        }
    }

    public void bounceSound()
    {
        if (Game.sound_disabled) return;
        m_audio.PlayOneShot(OneOf(dribble1, dribble2, dribble3, dribble4));
        dribbleRN = Rng.Range(0, 5);
    }

    public void doubleJumpSound() => m_audio.PlayEffect(Game.character switch
    {
        Characters.Pickle => OneOf(pickle1, pickle2, pickle3, pickle4),
        Characters.Hen => OneOf(cluck1, cluck2, cluck3, cluck4),
        _ => OneOf(squeak1, squeak2, squeak3, squeak4),
    });

    /// <summary>
    /// Any number but 1, 2 or 3 picks the fourth clip. bounceSound draws the next number after
    /// playing, and doubleJumpSound reads the same one.
    /// </summary>
    AudioClip OneOf(AudioClip first, AudioClip second, AudioClip third, AudioClip fourth) =>
        dribbleRN switch { 1 => first, 2 => second, 3 => third, _ => fourth };

    void ApplyGravity()
    {
        if (dead || inBarrel || inTube || teleporting || cannonBall || exitDance || onGround) return;
        // On a left slope a roll speed of 5 gives move_y 5, down and to the right at 45 degrees. A
        // speed of -5, brought from below, makes her climb until GatherRollSpeed has turned it
        // positive.
        if (IsRolling) move_y = onSlopeLeft ? rollSpeed : -rollSpeed;
        else Fall(gravitySpeed);
    }

    /// <summary>Off a slope it follows her speed, so a roll starts from the speed she brings.</summary>
    void GatherRollSpeed()
    {
        if (onSlopeLeft) rollSpeed = MathF.Min(rollSpeed + RollAcceleration * Time.Delta, TopRollSpeed);
        else if (onSlopeRight) rollSpeed = MathF.Max(rollSpeed - RollAcceleration * Time.Delta, -TopRollSpeed);
        else rollSpeed = move_x;
    }

    void FeelForSlope()
    {
        var wasOnSlope = IsOnSlope;
        var below = cannonBall ? null : Ray(0, 0, -Vector3.UnitY, 2.8f * w)?.Collider.Tag;
        onSlopeLeft = below == Tags.Slope;
        onSlopeRight = below == Tags.SlopeR;
        if (IsOnSlope != wasOnSlope) rollSound.Enabled = IsOnSlope && !Game.sound_disabled;
    }

    void Land()
    {
        onGround = true;
        canDoubleJump = true;
        bounce = false;
        EndDoubleJump();
        if (emerged)
        {
            // Cleared even when the level is won, as StepEnding starts the dance only once she is
            // no longer jumping; otherwise jump sets it again.
            jumping = false;
            puff.Play();
            outerAni.Play("Ground");
            Effects.Rumble(0.05f, 0.05f, 0.05f);
            bounceSound();
            if (levelClear) Uncurl();
            else jump();
        }
        LandFromBarrel();
    }

    void Uncurl()
    {
        levelClearOnGround = true;
        Tween.RotateTo(skin, Vector3.Zero, 0.1f);
        ani.Play("TransformToDillo");
    }

    void Rebound(ref float speed)
    {
        speed = -speed;
        bounceSound();
    }
}
