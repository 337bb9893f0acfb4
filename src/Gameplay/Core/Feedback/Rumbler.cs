namespace Vorrelin.Gameplay;

/// <summary>Drives the gamepad's two motors and, on phones, gives one haptic impact per pulse.</summary>
public sealed class Rumbler : Component
{
    Gamepad? pad;
    float timer;

    /// <summary>The scene's rumbler. It is kept at hand because every bounce asks for it.</summary>
    public static Rumbler? Current { get; private set; }

    public void RumblePulse(float lowFrequency, float highFrequency, float duration)
    {
        if (pad != Input.Gamepad) pad?.Motors = default;
        pad = Input.Gamepad;
        if (Game.rumble_disabled) return;
        if (pad != null)
        {
            pad.Motors = (lowFrequency, highFrequency);
            timer = duration;
        }
        if (!Device.IsPhone) return;
        Device.Haptic(lowFrequency switch
        {
            < 0.3f => HapticImpact.Soft,
            < 0.4f => HapticImpact.Light,
            < 0.5f => HapticImpact.Medium,
            _ => HapticImpact.Heavy,
        });
    }

    /// <summary>The pad that was pulsed is stopped too, in case the player has picked up another since.</summary>
    public void StopRumbleNow()
    {
        pad?.Motors = default;
        Input.Gamepad?.Motors = default;
    }

    public static IEnumerable<float> StopRumble(float duration, Gamepad pad)
    {
        for (var until = Time.RealNow + duration; Time.RealNow < until;) yield return 0;
        pad.Motors = default;
    }

    protected override void OnEnable() => Current = this;

    // The next scene may have no rumbler to end the pulse.
    protected override void OnDisable()
    {
        StopRumbleNow();
        if (Current == this) Current = null;
    }

    protected override void OnFrame()
    {
        if (timer > 0)
        {
            timer -= Time.Delta;
            return;
        }
        timer = 0;
        StopRumbleNow();
    }
}
