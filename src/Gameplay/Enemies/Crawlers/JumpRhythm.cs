namespace Vorrelin.Gameplay;

/// <summary>The beat of the jumping enemies: a crouch as a warning, then the jump.</summary>
internal struct JumpRhythm
{
    const float CrouchesAt = 1.4f;
    const float Period = 2;

    /// <summary>Cleared by the jump, so a beat that is missed in mid-air brings no second crouch.</summary>
    public bool crouched;

    float jumpTimer;

    /// <summary>Counts a frame; true when it is time to jump.</summary>
    public bool IsDue(Animator ani)
    {
        if (Timers.Lap(ref jumpTimer, Period)) return true;
        if (Timers.Once(ref crouched, jumpTimer > CrouchesAt)) ani.Play("Crouch", 0);
        return false;
    }
}
