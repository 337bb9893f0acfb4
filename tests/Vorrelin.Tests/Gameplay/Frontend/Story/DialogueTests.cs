/*
 * Checks the story scenes: typing speed, speaker layout, page turns, music, timing and whether the
 * text fits in each language. The helpers from Reader open a scene and read on to a given page or,
 * with no number, to the end. Dialogue is the scene's text box, whose prompt flag tells that a
 * page is fully typed. Waits return their seconds, which the longer tests add up to check the
 * whole timeline.
 */
using static Vorrelin.Tests.Reader;

namespace Vorrelin.Tests;

public class DialogueTests
{
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void AHeldKeyTypesFasterButSkipsNothing(bool held, int framesPerLetter)
    {
        using var game = OpenStory("World3Cutscene");
        game.Run(1);
        // Pressed before typing begins; it must neither bring up the bubble nor skip the first
        // page.
        game.Tap(KeyboardKey.Space);
        Assert.Equal(("", 0f), (Dialogue.texty.Content, Dialogue.bgImage.Color.A));

        game.RunUntil(() => Dialogue.IsTyping);
        game.Hold(KeyboardKey.Space, held);
        var frames = Maths.RoundToInt(game.RunUntil(() => Dialogue.nextPagePrompt) * 60);
        // The first letter takes one frame and each later one the full step: 11 letters need 10 ×
        // 4 + 1 = 41 frames, or 21 with the key held.
        Assert.Equal((0, (Dialogue.dialogue[0].Length - 1) * framesPerLetter + 1), (Dialogue.Page, frames));
    }

    [Fact]
    public void TheBubbleAndTheVoiceGoToWhoeverSpeaks()
    {
        using var game = OpenStory("World3Cutscene");
        game.ReadTo(2);
        game.RunUntil(() => Dialogue.nextPagePrompt);
        Assert.Equal((-165f, true, false, 1.51f), Look());

        // Drops the earlier pages' voices, so that only page 3 is compared below.
        game.Heard.Clear();
        game.ReadTo(3);
        game.RunUntil(() => Dialogue.nextPagePrompt);
        var size = Dialogue.texty2.PreferredSize;
        // The right-hand speaker's text ends at x = 260, so its start moves left as the text gets
        // wider.
        Assert.Equal((260 - size.X, false, true, 0.96f), Look());
        Assert.Equal(size + new Vector2(48, 16), Dialogue.bgRecty.Size);
        var voice = DialogueSounds.Right;
        Assert.Equal("I left in March.", Dialogue.dialogue[3]);
        // One sound for each vowel of the line, in order: I, e, i, a.
        Assert.Equal([voice.I, voice.E, voice.I, voice.A], game.Heard);

        static (float, bool, bool, float) Look() =>
            (Dialogue.container.AnchoredPosition.X, Dialogue.arrow.Enabled, Dialogue.arrowRight!.Enabled, Dialogue.m_audio.Pitch);
    }

    [Theory]
    [InlineData(PlatformKind.Android, 1)]
    [InlineData(PlatformKind.Desktop, 0)]
    public void ATapTurnsThePageOnlyOnAPhoneAndAGamepadAnywhere(PlatformKind platform, int pageAfterTap)
    {
        using var game = OpenStory("World2Cutscene", platform: platform);
        game.RunUntil(() => Dialogue.nextPagePrompt);
        game.Tap(Screen.Size / 2);
        Assert.Equal(pageAfterTap, Dialogue.Page);
        game.RunUntil(() => Dialogue.nextPagePrompt);
        game.Tap(Input.PlugInGamepad(), PadButton.Start);
        // The gamepad turns one page on both platforms, counted from wherever the tap left off.
        Assert.Equal(pageAfterTap + 1, Dialogue.Page);
    }

    [Theory]
    [InlineData("World2Cutscene", "World2Title", "Level21")]
    [InlineData("World5Cutscene", "World5Title", "Level81")]
    public void AVisitPlaysOnlyItsOwnTuneAndLeadsThroughATitleCard(string scene, string card, string level)
    {
        using var game = OpenStory(scene);
        Assert.False(MenuMusic.Current!.Source.IsPlaying);
        Assert.Contains(Music.Dialogue, game.Heard);
        game.ReadTo();
        Assert.True(ExitTrans.OfScene.CircleIn.Active);
        Assert.Equal(0.5, game.RunUntil(() => Scene.Name == card), 0.05);
        game.Run(5);
        // The card's texture scrolls by one full width in these 5 seconds. With the 3 that follow,
        // the card lasts 8 seconds.
        Assert.Equal(1, Scene.Get<worldTitleScroll>().mat.TextureOffset.X, 0.02);
        Assert.Equal(3, game.RunUntil(() => Scene.Name == level), 0.05);
    }

    /// <summary>
    /// 63 cleared leads to 64. With all 100 cleared there is no next level, so play starts over at
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(0, "Level1")]
    [InlineData(63, "Level64")]
    [InlineData(100, "Level1")]
    public void AMapGoesOnToTheFirstLevelNotCleared(int cleared, string level)
    {
        using var game = OpenStory("World1Title");
        // Set before the map loads, as the map picks its level from it.
        Game.highest_level = cleared;
        Scene.Load("Map_World2");
        game.RunUntil(() => Scene.Name.StartsWith("Level"));
        Assert.Equal(level, Scene.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheIntroWaitsForASlowReaderAndEndsWithTheBinder(bool soundOff)
    {
        using var game = OpenStory("W1_cutscene");
        Game.sound_disabled = soundOff;
        var story = Scene.Get<IntroCutscene>();
        var bubble = Dialogue.container.AnchoredPosition;
        var seat = story.zorla.Entity.Position;
        // Over two minutes without a press, to show that the story waits for the reader.
        game.Run(125);
        game.ReadTo(1);
        Assert.Equal(2, game.RunUntil(() => Dialogue.gogo), 0.05);
        Assert.Equal("Open", story.bindy.Entity.Get<Animator>().State);

        game.ReadTo(5);
        game.Run(125);
        Assert.Equal(IntroCutscene.VillainMark, story.cloud.Entity.LocalPosition);
        // With sound on, this object must be gone by now; with sound off, it is still in the
        // scene.
        Assert.Equal(soundOff, Scene.Find("cutsceneMusic") != null);
        // The long wait must not have shifted the bubble either.
        Assert.Equal(bubble, Dialogue.container.AnchoredPosition);

        game.ReadTo();
        Assert.Equal(soundOff, Scene.Get("Sparks").Get<AudioSource>().Volume == 0);
        game.RunUntil(() => story.bindy.pop.Active, atMost: 2);
        Assert.Equal(2, game.RunUntil(() => ExitTrans.OfScene.CircleIn.Active), 0.05);
        Assert.True(story.zorla.Entity.Position.Y < seat.Y - 0.5f);
        game.RunUntil(() => Scene.Name == "World1Title", atMost: 0.6f);
        // With sound off, nothing beyond these three may be heard. With sound on, something else
        // must be.
        Assert.Equal(soundOff, !game.Heard.Except([Music.Dialogue, Music.Map, StorySounds.Crackle]).Any());
    }

    [Fact]
    public void TheFinaleWaitsForASlowReaderAndThenRunsToTheTitleByItself()
    {
        using var game = OpenStory("EndCutscene");
        game.ReadTo();
        game.RunUntil(() => Scene.Name == "Credits");
        var story = Scene.Get<creditsCutscene>();
        game.Run(125);
        game.ReadTo(10);
        var vanish = game.RunUntil(() => !story.cloud.Active);
        Assert.Equal(1.2, vanish, 0.05);
        // Each wait counts from its own start, so the sums give the time since page 10 was
        // reached.
        var roll = vanish + game.RunUntil(() => Scene.Get<creditText>().gogo);
        Assert.Equal(4, roll, 0.05);
        Assert.True(Dialogue.left && story.zorla.lookAtBoss && !Dialogue.nextPagePrompt);
        Assert.Equal(24.5, roll + game.RunUntil(() => Scene.Name == "Title", atMost: 25), 0.1);
    }

    /// <summary>
    /// System languages that share one translation are tested once.
    /// </summary>
    public static TheoryData<SystemLanguage> EveryLanguage => [.. Enum.GetValues<SystemLanguage>().DistinctBy(Languages.Of)];

    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void EveryPageFitsItsBubble(SystemLanguage language)
    {
        using var game = OpenStory("Credits", language);
        var words = Dialogue.texty2;
        Assert.All(Texts.Table.Keys.Where(key => key.Split('.')[0] is "intro" or "therapy" or "finale"), key =>
        {
            // Each text is put straight into the label, so all pages can be measured without
            // playing their scenes.
            words.Content = Texts.Of(key);
            Assert.False(words.Overflows, words.Content);
            Assert.Empty(words.MissingCharacters);
        });
    }

    /// <summary>The scenes end on the clock, and a short translation is held for longer.</summary>
    [Theory]
    [MemberData(nameof(EveryLanguage))]
    public void BothRollsOfCreditsGetToTheirThanksInTimeToBeRead(SystemLanguage language)
    {
        foreach (var layout in Enum.GetValues<Layout>())
        {
            using var game =
                new Playtest(scene: layout == Layout.Fifty ? "end_cutscene" : "Credits", layout: layout, language: language);
            // Only this layout has dialogue to read through before its credits roll.
            if (layout == Layout.Hundred) game.ReadTo(10);
            var line = Scene.Get<creditText>().texty;
            // Also stops at the first line that overflows or lacks characters; the comparison
            // below then fails and shows that line.
            game.RunUntil(() => line.Overflows || line.MissingCharacters.Any() || line.Content == Texts.Of("credits.thanks"),
                atMost: 37);
            Assert.Equal(Texts.Of("credits.thanks"), line.Content);
            // The thanks must stay for at least 1 second, and at most 10, before the closing
            // circle starts.
            Assert.InRange(game.RunUntil(() => ExitTrans.OfScene.CircleIn.Active), 1, 10);
        }
    }
}
