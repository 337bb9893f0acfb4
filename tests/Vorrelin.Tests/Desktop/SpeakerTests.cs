using System.Runtime.InteropServices;

namespace Vorrelin.Tests;

/// <summary>Listens to the real program through SDL's disk driver, on the way from the title over a map into a level.</summary>
public sealed class SpeakerTests
{
    const int SamplesPerSecond = 2 * AudioClip.SampleRate;

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void TheSpeakerFollowsTheSavedSettingsAndNeverClips(bool sound, bool music)
    {
        using var data = new TemporaryFolder();
        using (new Playtest(scene: "Title", dataFolder: data.FullName))
        {
            Game.sound_disabled = !sound;
            Game.music_disabled = !music;
            Game.highest_level = 1;
            Scene.Get<Saver>().saveGame();
        }

        using var display = new VirtualDisplay();
        using var game = new RunningGame($"--log --scene Title --size 320x180 --data-dir {data.FullName}",
            display.Setting, "SDL_AUDIO_DRIVER=disk", "SDL_AUDIO_DISK_OUTPUT_FILE=sound.raw");
        game.WaitForLine("ready");
        display.Send($"mousemove {VirtualDisplay.Width / 2} {VirtualDisplay.Height / 2}");

        Listen("the title", music);
        PressUntil("scene Map_World1");
        Listen("the map", music);
        PressUntil("scene Level2");
        Listen("the level", sound, () => display.Send("key space"));

        Assert.Equal(0, game.Close());
        // On a busy machine long frames bunch sounds into one buffer, and the limiter holds them at its ceiling.
        Assert.InRange(Meter.Peak(Captured()), 0, sound ? Mixer.Ceiling + 0.001f : 0);

        void PressUntil(string line) => game.WaitUntil(() =>
        {
            if (game.Output.Contains(line)) return true;
            display.Send("key space");
            return false;
        }, line);

        // It goes by the captured samples and not by the clock, so a busy machine only makes it slower.
        void Listen(string place, bool heard, Action? act = null)
        {
            var from = Captured().Length;
            game.WaitUntil(() =>
            {
                act?.Invoke();
                var samples = Captured()[from..];
                return samples.Length > 2 * SamplesPerSecond && (!heard || Meter.Peak(samples.AsSpan(SamplesPerSecond)) > 0.02f);
            }, $"the sound of {place}");
        }

        float[] Captured() =>
            [.. MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Path.Combine(game.Home.FullName, "sound.raw")).AsSpan())];
    }
}
