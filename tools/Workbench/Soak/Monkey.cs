namespace Vorrelin.Workbench;

/// <summary>Works every device at random, resizes the screen and makes the clock stumble.</summary>
sealed class Monkey(HeadlessHost host, Random random)
{
    const float ShortestFrame = 0.004f, LongestFrame = 0.25f;

    static readonly KeyboardKey[] PlayKeys =
        [KeyboardKey.A, KeyboardKey.D, KeyboardKey.D, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Space, KeyboardKey.Space];
    static readonly KeyboardKey[] AllKeys = Enum.GetValues<KeyboardKey>();
    static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080), (720, 1280), (64, 64)];

    /// <summary>Some bouts are hardly ever paused, so that she gets somewhere; in others every button is hammered.</summary>
    readonly float wildness = MathF.Pow(random.NextSingle(), 2);

    Gamepad? pad;
    float usualFrame = 1 / 60f;

    public void Act()
    {
        if (Happens(0.2f)) usualFrame = ShortestFrame * MathF.Pow(LongestFrame / ShortestFrame, random.NextSingle());
        host.FrameSeconds = Happens(0.5f) ? Between(ShortestFrame, LongestFrame) : usualFrame;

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
        Input.Keyboard.ReleaseAll();
        pad?.Unplug();
        foreach (var pointer in Input.Pointers) pointer.Set(pointer.Position, down: false);
        Screen.Resize(host.Options.Width, host.Options.Height);
        host.FrameSeconds = 1 / 60f;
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
