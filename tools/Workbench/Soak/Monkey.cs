namespace Vorrelin.Workbench;

/// <summary>Works every device at random, pauses, resizes the screen and makes the clock stumble.</summary>
sealed class Monkey(HeadlessHost host, Random random)
{
    const float ShortestFrame = 0.004f, LongestFrame = 0.25f;

    /// <summary>Hands off for a while: the player thinks, or has gone to answer the door.</summary>
    const float LongestIdle = 8;

    /// <summary>So long is a pause press held; longer than a frame, or some frames would never see it.</summary>
    const float LongestPress = 0.3f;

    static readonly KeyboardKey[] PlayKeys =
        [KeyboardKey.A, KeyboardKey.D, KeyboardKey.D, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Space, KeyboardKey.Space];
    static readonly KeyboardKey[] AllKeys = Enum.GetValues<KeyboardKey>();
    static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();
    static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1024, 768), (2560, 1080), (720, 1280), (64, 64), (0, 0)];

    /// <summary>Some bouts are hardly ever paused, so that she gets somewhere; in others every button is hammered.</summary>
    readonly float wildness = MathF.Pow(random.NextSingle(), 2);

    Gamepad? pad;
    float usualFrame = 1 / 60f;
    double idleUntil, pauseUntil;
    Action? letGoOfPause;

    public void Act()
    {
        if (Happens(0.2f)) usualFrame = ShortestFrame * MathF.Pow(LongestFrame / ShortestFrame, random.NextSingle());
        host.FrameSeconds = Happens(0.5f) ? Between(ShortestFrame, LongestFrame) : usualFrame;

        if (Time.RealNow > pauseUntil) LetGoOfPause();
        if (Happens(0.15f)) PressPause();
        if (Happens(0.05f)) Input.Keyboard.ReleaseAll();
        if (Happens(0.05f)) idleUntil = Time.RealNow + Between(0, LongestIdle);
        if (Time.RealNow < idleUntil) return;

        if (Happens(10)) Input.Keyboard.Set(Pick(PlayKeys), Coin());
        if (Happens(15 * wildness)) Input.Keyboard.Set(Pick(AllKeys), Coin());
        if (Happens(10 * wildness)) pad?.Set(Pick(Buttons), Coin());
        if (Happens(2 * wildness)) pad?.SetStick(new Vector2(Between(-1.5f, 1.5f), Between(-1.5f, 1.5f)));
        if (Happens(8 * wildness)) Input.Pointers[Device.IsPhone ? random.Next(2) : 0].Set(SomePoint(), Coin());
        if (Happens(0.2f)) Replug();
        if (Happens(0.1f))
        {
            var (width, height) = Pick(Sizes);
            Screen.Resize(width, height);
        }
    }

    public void LetGo()
    {
        LetGoOfPause();
        Input.Keyboard.ReleaseAll();
        pad?.Unplug();
        foreach (var pointer in Input.Pointers) pointer.Set(pointer.Position, down: false);
        Screen.Resize(host.Options.Width, host.Options.Height);
        host.FrameSeconds = 1 / 60f;
    }

    /// <summary>Wild bouts hit pause now and then anyway; this pauses the tame ones too, by each way there is.</summary>
    void PressPause()
    {
        LetGoOfPause();
        Action<bool> press = random.Next(3) switch
        {
            0 when pad is { } plugged => down => plugged.Set(PadButton.Start, down),
            1 when Scene.Find("Pause Button")?.Find<UiRect>() is { } button =>
                down => Input.Pointer.Set(button.ScreenCenter, down),
            _ => down => Input.Keyboard.Set(KeyboardKey.Escape, down),
        };
        press(true);
        letGoOfPause = () => press(false);
        pauseUntil = Time.RealNow + Between(0, LongestPress);
    }

    void LetGoOfPause()
    {
        letGoOfPause?.Invoke();
        letGoOfPause = null;
    }

    void Replug()
    {
        pad?.Unplug();
        pad = pad == null ? Input.PlugInGamepad() : null;
    }

    /// <summary>Often the last point again or the middle of a button, or no click would ever complete.</summary>
    Vector2 SomePoint() => random.Next(3) switch
    {
        0 => Input.Pointer.Position,
        1 when Scene.FindAll<PointerTarget>() is [_, ..] targets
            && Pick(targets).Entity.Find<UiRect>() is { } rect => rect.ScreenCenter,
        _ => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size,
    };

    bool Happens(float timesPerSecond) => random.NextSingle() < timesPerSecond * Time.RealDelta;

    bool Coin() => random.Next(2) == 0;

    float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
