using System.Runtime.CompilerServices;

namespace Vorrelin.Platform;

/// <summary>Runs the engine on a stepped clock with no window and no speaker. Any fault fails the run.</summary>
public class HeadlessHost : Host
{
    Exception? fault;

    public HeadlessHost(HostOptions options, IContent content, string? firstScene = null) : base(options) =>
        Engine = new Engine(this, content, firstScene);

    public Engine Engine { get; }
    public float FrameSeconds { get; set; } = 1 / 60f;
    public List<string> LogLines { get; } = [];
    public List<HapticImpact> Haptics { get; } = [];

    /// <summary>Called after every physics step.</summary>
    public Action? Stepped { get; set; }

    /// <summary>Called with every warning, which is kept with the log lines as well.</summary>
    public Action<string>? Warned { get; set; }

    public void Step()
    {
        Engine.Frame(FrameSeconds);
        Engine.Mixer.Skip(FrameSeconds);
        if (fault is not { } thrown) return;
        fault = null;
        throw thrown;
    }

    /// <summary>Steps through a stretch of real time.</summary>
    public void Run(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds / FrameSeconds); frames > 0; frames--) Step();
    }

    /// <summary>Steps until something is so and returns the seconds it took; throws if it takes too long.</summary>
    public float RunUntil(Func<bool> done, float atMost = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        var frames = 0;
        for (; !done(); frames++)
        {
            if (frames * FrameSeconds > atMost) throw new TimeoutException($"not within {atMost} s in {Scene.Name}: {what}");
            Step();
        }
        return frames * FrameSeconds;
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Tap(KeyboardKey key) => Pulse(down => Input.Keyboard.Set(key, down));

    public void Tap(Gamepad pad, PadButton button) => Pulse(down => pad.Set(button, down));

    /// <summary>Clicks or touches a point, in pixels from the bottom left.</summary>
    public void Tap(Vector2 point) => Pulse(down => Input.Pointer.Set(point, down));

    public override void Fault(string where, Exception exception) =>
        fault ??= new InvalidOperationException($"{where}: {exception.Message}", exception);

    public override void Log(string line) => LogLines.Add(line);

    public override void Warn(string line)
    {
        base.Warn(line);
        Warned?.Invoke(line);
    }

    public override void Haptic(HapticImpact impact) => Haptics.Add(impact);

    public override void PhysicsStepped() => Stepped?.Invoke();

    void Pulse(Action<bool> set)
    {
        set(true);
        Step();
        set(false);
        Step();
    }
}
