/*
 * Checks the small components that tie an AudioSource to the sound and music settings or play a
 * clip at a given moment. The tests put such a component on an entity with the shared source,
 * change the static settings of Game and step the SoundStage, then read the source or the list of
 * sounds heard. xUnit builds a new instance of the class for each case, so source and stage start
 * fresh.
 */
namespace Vorrelin.Tests;

public class FollowerTests
{
    readonly AudioSource source = new() { Volume = 0.9f };
    readonly SoundStage stage = new(() => new Entity("Empty"));

    [Theory]
    [InlineData(typeof(SoundDisabler), false)]
    [InlineData(typeof(Muter), false)]
    [InlineData(typeof(MusicMuter), true)]
    public void A_muter_follows_its_own_setting_and_comes_back_at_half_volume(Type muter, bool followsMusic)
    {
        Scene.Add(new Entity("Hum").With(source, (Component)Activator.CreateInstance(muter)!));
        // The volume of 0.9 is left alone until the first muting; coming back sets 0.5 instead.
        // The other setting has the opposite value throughout, so a muter that followed the wrong
        // one would fail.
        foreach (var (off, volume) in new[] { (false, 0.9f), (true, 0), (false, 0.5f) })
        {
            (Game.music_disabled, Game.sound_disabled) = followsMusic ? (off, !off) : (!off, off);
            stage.Step();
            Assert.Equal(volume, source.Volume);
        }
    }

    [Fact]
    public void A_hum_plays_exactly_while_sound_is_on()
    {
        source.Clip = HeroineSounds.Roll;
        source.Loop = true;
        source.PlayOnEnable = true;
        // The setting has to be off before the entity is added, since the source would otherwise
        // start on being enabled.
        Game.sound_disabled = true;
        Scene.Add(new Entity("Hum").With(source, new electricitySound { audio = source }));
        Assert.False(source.IsPlaying);
        Game.sound_disabled = false;
        stage.Step();
        Assert.True(source.IsPlaying);
    }

    [Theory, InlineData(false, 1), InlineData(true, 0)]
    public void The_battery_has_one_chance_to_sound(bool soundOff, int times)
    {
        Game.sound_disabled = soundOff;
        Scene.Add(new Entity("Battery").With(source, new batterySounds { m_audio = source, clip = HeroineSounds.Coin }));
        stage.Run(0.65f);
        Assert.Empty(stage.Heard);
        stage.Run(0.1f);
        // The moment has passed between 0.65 s and 0.75 s; sound that comes on afterwards must not
        // make up for it.
        Game.sound_disabled = false;
        stage.Run(2);
        Assert.Equal(times, stage.Heard.Count);
    }

    [Fact]
    public void A_lick_sounds_each_time_it_is_switched_on_even_ahead_of_its_source()
    {
        // The lick is listed before its source, so it must cope with being enabled first.
        var tongue = Scene.Add(new Entity("Tongue").With(new lickSound { m_audio = source, clip = HeroineSounds.Coin }, source));
        foreach (var soundOff in new[] { false, true })
        {
            Game.sound_disabled = soundOff;
            // The entity is active already, and only switching it off makes the next line a
            // change.
            tongue.Active = false;
            tongue.Active = true;
        }
        Assert.Equal(2, stage.Heard.Count);
    }
}
