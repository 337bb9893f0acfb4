/*
 * Runs the game's scenes without a window and checks what is played. One test turns sound and
 * music off and lets FirstLeak go through every scene of a layout, collecting the scenes that are
 * heard; the other starts directly in a level and waits for its music.
 */
using Plugins;
using Vorrelin.Workbench;

namespace Vorrelin.Tests;

/// <summary>What comes out of the mixer in the game's own scenes.</summary>
public sealed class SoundtrackTests
{
    static readonly KeyboardKey[] Keys =
        [KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Right, KeyboardKey.Space, KeyboardKey.Escape, KeyboardKey.Down];

    /// <summary>
    /// Shared by all scenes and both layouts, so that a clip is rendered for them only once.
    /// </summary>
    static readonly HashSet<AudioClip> Prepared = [];

    [Theory]
    [InlineData(Layout.Fifty)]
    [InlineData(Layout.Hundred)]
    public void WithSoundAndMusicOffEverySceneIsSilent(Layout layout)
    {
        using var folder = new TemporaryFolder();
        var content = new GameContent(layout);
        // FirstLeak returns null for a silent scene, and OfType drops the nulls.
        var leaks = content.SceneNames.Select(scene => FirstLeak(scene, layout, folder.FullName)).OfType<string>().ToList();
        Assert.True(leaks is [], string.Join('\n', leaks));
    }

    [Theory]
    [InlineData(1, "meadow")]
    [InlineData(40, "boss")]
    [InlineData(51, "peaks")]
    [InlineData(60, "boss")]
    [InlineData(61, "ruins")]
    [InlineData(80, "boss")]
    [InlineData(99, "night-sea")]
    [InlineData(100, "final-boss")]
    public void ALevelOfTheHundredHasMusicEvenIfItOpensTheRun(int level, string tune)
    {
        using var game = new Playtest(scene: LevelNumbers.SceneOf(level), layout: Layout.Hundred).Begin();
        game.RunUntil(() => MenuMusic.Current!.Source.IsPlaying);
        Assert.Equal(tune, MenuMusic.Current!.Source.Clip!.Name);
    }

    /// <summary>Plays a level along its route and any other scene with a press now and then, listening to every frame.</summary>
    static string? FirstLeak(string scene, Layout layout, string folder)
    {
        const float LevelSeconds = 90, OtherSeconds = 45;
        var content = new GameContent(layout);
        var host = new HeadlessHost(new HostOptions { DataFolder = folder }, content, scene) { FrameSeconds = 1 / 30f };
        SaveManager.SetInt("sound_disabled", 1);
        SaveManager.SetInt("music_disabled", 1);
        SaveManager.SetInt("highest_level", Game.LevelCount);
        SaveManager.SetString("stars_got", new string('1', Game.LevelCount));

        // The mixer passes over a clip that is not ready, which would hide it.
        AudioClip? last = null;
        // Remembers the clip for the message and renders it on the spot, before the Mix of the
        // same frame.
        host.Engine.Mixer.Started += clip => Prepare(last = clip);

        var player = new Autoplay(host);
        var stereo = new float[128];
        var seconds = content.LevelNames.Contains(scene) ? LevelSeconds : OtherSeconds;
        // A second scene load ends the listening, because what follows is no longer the start of
        // the scene under test.
        for (var frame = 0; frame * host.FrameSeconds < seconds && host.Engine.SceneLoads <= 1; frame++)
        {
            player.Step();
            // Without a pilot, each key has its turn of 20 frames and is down only in the eleventh
            // of them. At 30 frames a second that is a press every two thirds of a second, and all
            // six turns take four seconds.
            if (player.Pilot == null) Input.Keyboard.Set(Keys[frame / 20 % Keys.Length], down: frame % 20 == 10);
            host.Engine.Mixer.Mix(stereo);
            if (Meter.Peak(stereo) > 0) return $"{scene} is heard in frame {frame}; the last clip to start was \"{last}\"";
        }
        host.Engine.Shutdown();
        return null;
    }

    static void Prepare(AudioClip clip)
    {
        if (Prepared.Add(clip)) clip.Render();
    }
}
