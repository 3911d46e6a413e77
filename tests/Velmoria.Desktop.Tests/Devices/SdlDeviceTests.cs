/*
 * Tests the SDL gamepad and audio classes without hardware, by way of a virtual joystick and SDL's
 * dummy audio driver. The gamepad test feeds SDL events through Translate into the input, while
 * the audio test watches the lengths of the buffers that the device asks for.
 */
using SDL;
using static SDL.SDL3;

namespace Velmoria.Desktop.Tests;

public sealed unsafe class SdlDeviceTests
{
    [Fact]
    public void A_gamepad_is_plugged_in_played_and_unplugged()
    {
        using var run = new TestRun();
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1"u8);
        using var gamepads = new SdlGamepads();
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = 6,
            nbuttons = 15,
        };
        var id = SDL_AttachVirtualJoystick(&description);
        // SDL_GetJoystickFromID finds only a joystick that has been opened, so the event of its
        // arrival has to be handled first.
        Pump();

        var joystick = SDL_GetJoystickFromID(id);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, true);
        // SDL's vertical axis points down, so the lowest value is a stick pushed fully up, read
        // below as (0, 1).
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        Pump();
        Assert.Equal(ControlScheme.Gamepad, Input.Scheme);
        Assert.True(Input.Gamepad!.WasPressed(GamepadButton.LeftBumper));
        Assert.True(Input.Gamepad.WasPressed(GamepadButton.RightTrigger));
        Assert.Equal(Vector2.UnitY, Input.Gamepad.Read(Stick.Left));

        SDL_DetachVirtualJoystick(id);
        Pump();
        run.Frames();
        Assert.Null(Input.Gamepad);

        void Pump()
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
            {
                if (gamepads.Translate(e) is { } translated)
                    Input.Simulate(translated);
            }

            run.Frames();
        }
    }

    [Fact]
    public void The_sound_device_pulls_whole_frames_until_it_is_stopped()
    {
        // Override priority wins even over an environment variable that names another driver.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        using var output = SdlAudioOutput.TryOpen()!;
        List<int> lengths = [];

        output.Start(samples => lengths.Add(samples.Length));
        Assert.True(SpinWait.SpinUntil(() => lengths.Count >= 3, TimeSpan.FromSeconds(20)));
        output.Stop();
        var pulled = lengths.Count;
        // A device that still pulled after Stop would lengthen the list during this pause.
        Thread.Sleep(100);

        Assert.Equal(pulled, lengths.Count);
        Assert.All(lengths, length => Assert.Equal(0, length % 2));
    }
}
