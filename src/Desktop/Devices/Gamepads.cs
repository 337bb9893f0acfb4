/*
 * Pairs each opened SDL device with an engine pad, under SDL's joystick id. Handle takes events
 * one at a time: they open and close connections, set buttons and the left stick, or note the
 * window's focus. DriveMotors then passes the strengths wanted by the game to the devices; it has
 * to be called again and again, as the game loop does each frame, because a rumble runs out unless
 * renewed.
 */
using SDL;
using static SDL.SDL3;

namespace Vorrelin.Desktop;

/// <summary>Feeds gamepads to <see cref="Input"/> as they come and go, and turns their motors.</summary>
sealed unsafe class Gamepads : IDisposable
{
    /// <summary>A motor is asked to turn for this long, and asked again halfway: should the game hang, it stops by itself.</summary>
    const uint RumbleMilliseconds = 500;

    readonly Dictionary<SDL_JoystickID, Connection> connections = [];
    bool focused = true;

    /// <summary>Pads that are already plugged in are announced by events too. If the system has none to offer, none come.</summary>
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // Without the guard, a repeated announcement would replace a connection whose pad was
            // never unplugged.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when !connections.ContainsKey(happened.gdevice.which):
                var device = SDL_OpenGamepad(happened.gdevice.which);
                // A device that fails to open gets no entry, so its later events find no
                // connection and do nothing.
                if (device != null) connections[happened.gdevice.which] = new Connection(device);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when connections.Remove(happened.gdevice.which, out var gone):
                gone.Close();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (Meaning(happened.gbutton.Button) is { } button)
                    connections.GetValueOrDefault(happened.gbutton.which)?.Pad.Set(button, happened.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                var push = happened.gaxis.value / (float)short.MaxValue;
                connections.GetValueOrDefault(happened.gaxis.which)?.Move(happened.gaxis.Axis, push);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                focused = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
        }
    }

    public void DriveMotors()
    {
        foreach (var (_, connection) in connections)
        {
            // The game only ever stops the current pad: one that was put down in mid-pulse would buzz on for good.
            if (connection.Pad != Input.Gamepad) connection.Pad.Motors = default;
            // Out of focus, the device is sent zero but the pad keeps its wanted strength, so a
            // rumble still wanted resumes when focus returns.
            connection.Rumble(focused ? connection.Pad.Motors : default);
        }
    }

    public void Dispose()
    {
        // Devices are closed while the subsystem that owns them is still running.
        foreach (var connection in connections.Values) connection.Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    static PadButton? Meaning(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => PadButton.A,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => PadButton.B,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => PadButton.X,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => PadButton.Y,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DpadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DpadRight,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DpadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DpadDown,
        _ => null,
    };

    sealed class Connection(SDL_Gamepad* device)
    {
        /// <summary>
        /// SDL reports one axis per event, so the other one is remembered here to set both
        /// together.
        /// </summary>
        Vector2 stick;
        (float Low, float High) turning;
        ulong renewAt;

        public Gamepad Pad { get; } = Input.PlugInGamepad();

        public void Move(SDL_GamepadAxis axis, float value)
        {
            if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX) Pad.SetStick(stick = stick with { X = value });
            // SDL counts down as positive and the engine's pad takes up as positive, so a raw
            // -32767 becomes 1.
            if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY) Pad.SetStick(stick = stick with { Y = -value });
        }

        public void Rumble((float Low, float High) motors)
        {
            // A changed strength goes out at once. A steady one is sent again after 250 ms, half
            // of its 500 ms run, and an unchanged zero is not repeated.
            if (motors == turning && (motors == default || SDL_GetTicks() < renewAt)) return;
            (turning, renewAt) = (motors, SDL_GetTicks() + RumbleMilliseconds / 2);
            SDL_RumbleGamepad(device, Strength(motors.Low), Strength(motors.High), RumbleMilliseconds);
        }

        public void Close()
        {
            Pad.Unplug();
            SDL_CloseGamepad(device);
        }

        /// <summary>
        /// Clamping comes first because a share outside 0 to 1 would not fit the cast; 0.5 gives
        /// 32767.
        /// </summary>
        static ushort Strength(float share) => (ushort)(Maths.Clamp01(share) * ushort.MaxValue);
    }
}
