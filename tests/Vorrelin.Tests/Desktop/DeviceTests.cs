/*
 * Feeds made-up SDL events to the desktop's gamepad, key and pointer classes and reads the outcome
 * from the engine's Input. The input tests hand over an event and then step the host, because
 * presses and releases are told from one frame to the next. The last two tests check the smoothing
 * and the summary of frame times with plain numbers.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vorrelin.Desktop;
using static SDL.SDL3;

namespace Vorrelin.Tests;

public sealed unsafe class DeviceTests
{
    /// <summary>
    /// Static because the native callback OnRumble has no instance to write to.
    /// </summary>
    static (ushort Low, ushort High) motors;

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a host of its own.
    /// </summary>
    readonly HeadlessHost host = OneScene.Host();

    [Fact]
    public void AGamepadPluggedInLaterPlaysRumblesAndLetsGoWhenPulledOut()
    {
        // SDL otherwise holds back joystick input while no window of the program has the focus, as
        // is the case here.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        using var gamepads = new Gamepads();
        Frame();
        // SDL recognises the layout of this struct by the size given as its version.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            Rumble = &OnRumble,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        Frame();

        var joystick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, true);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        // SDL's vertical axis grows downwards, so the lowest value is fully up and reads as +1 on
        // the stick.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        Frame();
        var pad = Input.Gamepad!;
        Assert.True(pad.Pressed(PadButton.A));
        Assert.Equal(Vector2.One, pad.Stick);

        pad.Motors = (0.25f, 1);
        Frame();
        // A quarter of 65535 is 16383.75, which is cut down to 16383.
        Assert.Equal((16383, 65535), motors);
        pad.Motors = default;
        Frame();
        Assert.Equal(default, motors);

        SDL_DetachVirtualJoystick(id);
        Frame();
        // The pad that was pulled out stays for one more frame, so that the game sees the button
        // let go and the stick centred. Only the next frame takes it away.
        Assert.True(pad.Released(PadButton.A));
        Assert.Equal(Vector2.Zero, pad.Stick);
        Frame();
        Assert.NotSame(pad, Input.Gamepad);

        // Events come before the step, so that the step sees them. The motors come last and pass
        // on what the test set before the call.
        void Frame()
        {
            SDL_Event happened;
            while (SDL_PollEvent(&happened)) gamepads.Handle(happened);
            host.Step();
            gamepads.DriveMotors();
        }
    }

    [Fact]
    public void ASecondUnnamedKeyIsANewPressAndLosingFocusLetsGoOfAll()
    {
        var keys = new Keys();
        Send(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_F);
        Send(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_G);
        // F and G both count as KeyboardKey.Other, which F already holds, and G must still be a
        // press.
        Assert.True(Input.Keyboard.AnyPressed);
        Send(SDL_EventType.SDL_EVENT_KEY_UP, SDL_Scancode.SDL_SCANCODE_F);
        // G is still down, so letting go of F may not release the key they share.
        Assert.True(Input.Keyboard.IsHeld(KeyboardKey.Other));

        Send(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_RIGHT);
        Assert.Equal(1, Input.Axis("Horizontal"));
        Send(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, default);
        Assert.Equal(0, Input.Axis("Horizontal"));

        void Send(SDL_EventType type, SDL_Scancode key)
        {
            // SDL_Event is a union that begins with the type, so the key's struct can carry the
            // focus event as well.
            keys.Handle(new SDL_Event { key = new SDL_KeyboardEvent { type = type, scancode = key } });
            host.Step();
        }
    }

    [Fact]
    public void TheMouseAndFingersLandOnThePictureWhateverTheWindowsSize()
    {
        using var window = GlWindow.Offscreen();
        var pointers = new Pointers(window);
        var (width, height) = window.SizeInPixels;
        var click = new SDL_MouseButtonEvent { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true };
        pointers.Handle(new SDL_Event { button = click with { x = width / 2, y = height / 4 } });
        host.Step();
        Assert.True(Input.Pointer.Pressed);
        // The picture is 320 by 180 with y growing upwards: half the width is 160, and a quarter
        // from the top is 135.
        Assert.Equal(new Vector2(160, 135), Input.Pointer.Position);

        // Finger places run from 0 to 1 across the window. Finger 8 keeps index 1 after finger 7
        // is lifted, and 0.75 of 320 is 240.
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, 0.25f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 8, 0.5f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 7, 0.25f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 8, 0.75f);
        Assert.False(Input.Pointer.IsHeld);
        Assert.Equal((true, new Vector2(240, 0)), (Input.Pointers[1].IsHeld, Input.Pointers[1].Position));

        void Touch(SDL_EventType type, int finger, float x)
        {
            var touch = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = x, y = 1 };
            pointers.Handle(new SDL_Event { tfinger = touch });
            host.Step();
        }
    }

    [Fact]
    public void JitterIsTakenOutOfFrameTimesWithoutLosingTime()
    {
        const double Period = 1 / 60.0;
        var smoother = new DeltaSmoother();
        // The frames alternate between 1.2 and 0.84 periods, on average 1.02, so the smoothed
        // times cannot simply be the period: over 600 frames that would lose 12 periods, and the
        // sum may be off by one at most.
        var measured = Enumerable.Range(0, 600).Select(i => Period * (i % 2 == 0 ? 1.2 : 0.84)).ToList();
        var smooth = measured.Select(seconds => smoother.Smooth(seconds, Period)).ToList();

        Assert.All(smooth, delta => Assert.InRange(delta / Period, 0.97, 1.03));
        Assert.Equal(measured.Sum(), smooth.Sum(), Period);
        // Three periods in one frame is a real delay, not jitter, and comes through unchanged.
        Assert.Equal(0.05, smoother.Smooth(0.05, Period));
    }

    /// <summary>
    /// In the second case 30 and 50 ms average 40, so the speed is the same 25 a second. The median
    /// is the upper of the two middle values, neighbours differ by 20, and each frame is 10 away
    /// from the 40 given to the game.
    /// </summary>
    [Theory]
    [InlineData(new[] { 40.0, 40, 40, 40 }, new[] { 40.0, 40, 40, 40 }, "25.0 a second, 40.0 ms median", "0.0 ms from one frame to the next; game time 0.0 ms off")]
    [InlineData(new[] { 30.0, 50, 30, 50 }, new[] { 40.0, 40, 40, 40 }, "25.0 a second, 50.0 ms median", "20.0 ms from one frame to the next; game time 10.0 ms off")]
    public void FrameTimesTellSpeedFromEvenness(double[] shown, double[] given, string speed, string evenness)
    {
        var summary = FrameTimes.Summary([.. shown], [.. given]);
        Assert.Contains(speed, summary);
        Assert.Contains(evenness, summary);
    }

    /// <summary>
    /// Called by SDL from native code, so it has to be static and use C's calling convention.
    /// Returning true tells SDL that the rumble worked.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnRumble(nint userData, ushort low, ushort high)
    {
        motors = (low, high);
        return true;
    }
}
