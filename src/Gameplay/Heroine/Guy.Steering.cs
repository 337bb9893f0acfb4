/*
 * Turns keyboard, stick and d-pad into left and right flags, and those into move_x and the spin of
 * the ball. Every frame ReadSteering refreshes the flags before Steer uses them, and
 * ReadJumpButton runs in between, so a double jump's push off a slope is in place when Steer runs.
 * CoastAfterTube picks the braking rate dec that Steer applies when no direction is held.
 * EaseSoftZone and LookAhead adjust the camera.
 */
namespace Vorrelin.Gameplay;

public sealed partial class Guy
{
    const float maxWalkSpeed = 10;
    const float acc = 36;
    const float ogdec = 18;
    const float TubeExitDec = 10;
    const float TubeCoastTime = 0.8f;
    const float StickThreshold = 0.1f;

    /// <summary>Degrees that the ball turns per unit travelled.</summary>
    const float RollRate = 100, FlipRollRate = 30;

    const float OpenSoftZone = 0.491f;
    const float SoftZoneRate = 1.6f;

    /// <summary>The share of the screen that the camera leads her by, per unit of speed.</summary>
    const float LookAheadRate = 0.005f;

    bool keyboardLeftIsDown, keyboardRightIsDown;
    bool gamepadLeftIsDown, gamepadRightIsDown;
    bool dpadLeftIsDown, dpadRightIsDown;
    bool pipeExit;
    float dec = ogdec;
    float pipeExitTimer, camMove_x, softZoneTarget;

    /// <summary>
    /// A held device keeps the other from taking over, but a release always counts, or she would steer for ever.
    /// </summary>
    void ReadSteering()
    {
        ReadGamepad(Input.Gamepad);
        ReadKeyboard(Input.Keyboard);
        leftIsDown = keyboardLeftIsDown || gamepadLeftIsDown || dpadLeftIsDown;
        rightIsDown = keyboardRightIsDown || gamepadRightIsDown || dpadRightIsDown;
        if (leftIsDown) moveDir = Directions.Left;
        if (rightIsDown) moveDir = Directions.Right;
    }

    void ReadGamepad(Gamepad? pad)
    {
        if (pad == null)
        {
            // A pad unplugged while a direction is held reports no release, so its flags are
            // cleared here.
            gamepadLeftIsDown = gamepadRightIsDown = dpadLeftIsDown = dpadRightIsDown = false;
            return;
        }
        if (!keyboardLeftIsDown && !keyboardRightIsDown)
        {
            gamepadLeftIsDown = pad.Stick.X <= -StickThreshold;
            gamepadRightIsDown = pad.Stick.X >= StickThreshold;
            if (pad.Pressed(PadButton.DpadLeft)) TakeOver(ref dpadLeftIsDown, ref dpadRightIsDown);
            if (pad.Pressed(PadButton.DpadRight)) TakeOver(ref dpadRightIsDown, ref dpadLeftIsDown);
        }
        // Outside the block above, because the d-pad does not stop the keyboard from taking over,
        // and its release must still be seen then.
        dpadLeftIsDown &= pad.IsHeld(PadButton.DpadLeft);
        dpadRightIsDown &= pad.IsHeld(PadButton.DpadRight);
    }

    void ReadKeyboard(Keyboard keys)
    {
        if (!gamepadLeftIsDown && !gamepadRightIsDown)
        {
            if (keys.Pressed(KeyboardKey.A) || keys.Pressed(KeyboardKey.Left))
                TakeOver(ref keyboardLeftIsDown, ref keyboardRightIsDown);
            if (keys.Pressed(KeyboardKey.D) || keys.Pressed(KeyboardKey.Right))
                TakeOver(ref keyboardRightIsDown, ref keyboardLeftIsDown);
        }
        if (keys.Released(KeyboardKey.A) || keys.Released(KeyboardKey.Left)) keyboardLeftIsDown = false;
        if (keys.Released(KeyboardKey.D) || keys.Released(KeyboardKey.Right)) keyboardRightIsDown = false;
    }

    void ReadJumpButton()
    {
        if (dead || !go || inBarrel || cannonBall || inTube || levelClear) return;
        if (PressesCount && Presses.Jump)
        {
            if (wait) ReleaseFromPlate();
            else if (jumping && canDoubleJump) DoubleJump();
        }
        // Changes only a rise faster than 12.8, which is 0.4 of the jump speed 32: -32 becomes
        // -12.8, while a fall is left as it is.
        if (doubleJumping && !bounce && Presses.JumpReleased) CutJumpShort();
    }

    void DoubleJump()
    {
        canDoubleJump = false;
        doubleJumping = true;
        ani.Play("DoubleJump");
        // A left slope descends to the right, so she leaves it at 10 or more in that direction;
        // the next line mirrors this.
        if (onSlopeLeft) move_x = MathF.Max(move_x, maxWalkSpeed);
        if (onSlopeRight) move_x = MathF.Min(move_x, -maxWalkSpeed);
        // doubleJumping has to be set by now: jump reads it to play the sound and puff and to
        // leave the jump-driven devices alone.
        jump();
    }

    /// <summary>A launch faster than her own top speed is kept for as long as its direction is held.</summary>
    void Steer()
    {
        if (inTube)
        {
            skin.Rotate(0, 0, -1);
            return;
        }
        if (!emerged || teleporting || cannonBall || inBarrel || levelClear || wait || dunk || dead) return;

        // At 9.8 with right held, a step of 0.6 stops at 10, but a launch speed of 15 stays 15.
        // When both sides are down, right wins here as in ReadSteering.
        if (IsRolling) move_x = rollSpeed;
        else if (rightIsDown) move_x = MathF.Max(move_x, MathF.Min(move_x + acc * Time.Delta, walkSpeed));
        else if (leftIsDown) move_x = MathF.Min(move_x, MathF.Max(move_x - acc * Time.Delta, -walkSpeed));
        else if (!IsOnSlope) move_x = Maths.MoveTowards(move_x, 0, dec * Time.Delta);
        skin.Rotate(0, 0, -move_x * (doubleJumping ? FlipRollRate : RollRate) * Time.Delta);
    }

    void CoastAfterTube()
    {
        // For about 0.8 seconds after the tube dec is 10 instead of 18, so without steering she
        // drifts further.
        if (inTube) pipeExit = true;
        else if (pipeExit && pipeExitTimer > TubeCoastTime)
        {
            pipeExit = false;
            pipeExitTimer = 0;
            dec = ogdec;
        }
        else if (pipeExit)
        {
            pipeExitTimer += Time.Delta;
            dec = TubeExitDec;
        }
    }

    void EaseSoftZone() => qv.SoftZoneHeight = Maths.MoveTowards(qv.SoftZoneHeight, softZoneTarget, SoftZoneRate * Time.Delta);

    void LookAhead()
    {
        // At a steady 10 to the right ScreenX settles at 0.45.
        camMove_x = Maths.MoveTowards(camMove_x, move_x, acc * Time.Delta);
        qv.ScreenX = 0.5f - LookAheadRate * camMove_x;
    }
}
