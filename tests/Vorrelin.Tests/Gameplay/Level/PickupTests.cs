/*
 * Checks what she picks up or reads on her way: the level's card, chips, tip signs and blinking
 * prompts. The card tests share a small level in which her first bounce passes the card and then
 * the hoop, which ends the level with the big card on show. Others build their own rows or host a
 * single prompt. They compare scale, opacity, depth and timing, since those are what the player
 * sees.
 */
namespace Vorrelin.Tests;

public class PickupTests
{
    /// <summary>Her first bounce takes the card and comes down through the hoop.</summary>
    const string CardOverHoop = """
        ..C..
        .....
        ..H..
        .....
        ..@..
        #####
        """;

    [Fact]
    public void TheBigCardFitsBetweenItsBarsAndHoldsTheExitUntilALatePress()
    {
        using var game = new Playtest(CardOverHoop, "Level3").Begin();
        game.RunUntil(() => Scene.Find(Names.BigPage) != null);
        game.Run(1);
        // This press comes too early and must be ignored: four seconds later the card and its one
        // English prompt are still there.
        game.Tap(KeyboardKey.Other);
        game.Run(4);
        Assert.Equal(Languages.English, Assert.Single(Scene.Get("Prompts").Children, child => child.Active).Name);

        var face = Scene.Get(Names.BigPage).Child("Face");
        // Half the face's height as a vector in the world, with scale and tilt included; adding
        // and subtracting it gives the top and bottom edges for the screen check.
        var halfHeight = face.Up * face.WorldScale.Y * face.Get<SpriteRenderer>().Size.Y / 2;
        Assert.InRange(Camera.Main.WorldToScreen(face.Position + halfHeight).Y / Screen.Height, 0.75f, 0.85f);
        Assert.InRange(Camera.Main.WorldToScreen(face.Position - halfHeight).Y / Screen.Height, 0.15f, 0.25f);

        game.Tap(KeyboardKey.Other);
        Assert.InRange(game.RunUntil(() => Scene.Name == "Level4"), 1.3f, 1.5f);
    }

    [Fact]
    public void ACardFromAnEarlierRunIsFadedAndCanBeTakenAgain()
    {
        using var game = new Playtest(CardOverHoop, "Level3");
        Assert.Equal(1, Scene.Get<Collectible>().sr.Color.A);
        // Each character stands for a level, so "001" marks the third as taken. The rest is padded
        // with zeros to the full count.
        Game.stars_got = "001".PadRight(Game.LevelCount, '0');
        // The card takes its opacity when the scene is built, so the level is opened again and the
        // card looked up anew.
        game.ReopenAt(1280, 720);
        var card = Scene.Get<Collectible>();
        Assert.Equal(0.4f, card.sr.Color.A);
        game.Begin().RunUntil(() => game.Heroine.pageGot);
        Assert.False(card.obj.Active);
    }

    [Theory]
    [InlineData("Level12", false)]
    [InlineData("Level49", true)]
    public void ACardSwaysFortyDegreesEachWayAndSomeAreFoil(string scene, bool foil)
    {
        using var game = new Playtest(CardOverHoop, scene);
        var face = Scene.Get<Collectible>().sr;
        Assert.Equal(foil, face.Material.Holographic);
        // Angles read from 0 to 360, so 320 is the -40 end. One swing from end to end takes 2.08
        // s.
        foreach (var end in (float[])[40, 320, 40])
        {
            game.Run(2.08f);
            Assert.Equal(end, face.Entity.Euler.Y, tolerance: 1);
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AChipIsTakenOnce(bool soundOff, int sounds)
    {
        using var game = new Playtest("..*..\n.....\n..@..\n#####");
        Game.sound_disabled = soundOff;
        // Three seconds hold more than two bounces of 1.18 s, so she passes the chip's place again
        // and a second take would be heard.
        game.Begin().Run(3);
        Assert.Equal(Vector3.Zero, Scene.Get<chip>().inner.LocalScale);
        Assert.Equal(sounds, game.Count(InterfaceSounds.Chip));
    }

    [Fact]
    public void ATipStaysUpWhileSheBouncesNearAndGoesWhenSheLeaves()
    {
        using var game =
            new Playtest("world meadow\n[legend]\na = tip say=steer\n[grid]\n.a..@...............\n####################",
                language: SystemLanguage.Korean).Begin();
        var sign = Scene.Get<tip>().Entity;
        Assert.Equal(["In Use", Languages.Korean], sign.FindAll<SpriteRenderer>().Select(bubble => bubble.Entity.Name));
        // Checked in each of 180 frames, about two and a half bounces at 60 a second, because a
        // sign that shrank at the top of a bounce would flicker.
        for (var frame = 0; frame < 180; frame++, game.Step()) Assert.Equal(tip.FullScale, sign.LocalScale.X);
        game.Hold(KeyboardKey.Right);
        game.RunUntil(() => sign.LocalScale == Vector3.Zero, atMost: 2);
    }

    /// <summary>She bounces, or jumps, beside the sign and through its bubble.</summary>
    [Theory]
    [InlineData(Layout.Fifty)]
    [InlineData(Layout.Hundred)]
    public void SheCrossesATipInFrontOfItsPaperAndBehindItsWords(Layout layout)
    {
        using var game = new Playtest("world meadow\n[legend]\na = tip say=hoop\n[grid]\n...a@......\n###########", layout: layout)
            .Begin();
        var sign = Scene.Get<tip>().Entity;
        var crossings = 0;
        for (var frame = 0; frame < 300; frame++, game.Step())
        {
            // In this layout she jumps on a key, so it is held for half of every 60 frames to
            // carry her through the bubble.
            if (layout == Layout.Hundred) game.Hold(KeyboardKey.Space, frame % 60 < 30);
            // Her bounds are the union of her live parts, so an arm or foot that pokes through the
            // paper counts as well.
            var her = game.Heroine.Entity.FindAll<MeshRenderer>().Where(part => part.Entity.IsLive)
                .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
            var words = TipTemplates.WordsOf(sign).ToList();
            foreach (var part in sign.FindAll<SpriteRenderer>().Select(sprite => sprite.Bounds).Where(sprite => Meet(sprite, her)))
            {
                crossings++;
                // A smaller z is nearer the camera. Her nearest point must lie behind the words,
                // and in the other case her farthest point in front of the paper.
                if (words.Contains(part)) Assert.True(part.Max.Z < her.Min.Z, $"words at {part.Max.Z}, she at {her.Min.Z}");
                else Assert.True(her.Max.Z < part.Min.Z, $"paper at {part.Min.Z}, she at {her.Max.Z}");
            }
        }
        // Without a crossing the checks in the loop would have passed without testing anything.
        Assert.True(crossings > 0);

        // As the camera looks along z.
        static bool Meet(Bounds a, Bounds b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Fact]
    public void ABlinkingPromptWaitsToBeCalledAndHidesWhilePaused()
    {
        var shown = new Entity("Mobile");
        var start =
            new prompt
            {
                mobile = shown,
                nintendo = new(""),
                keyboard = new(""),
                gamepad = new(""),
                flash = true,
                hideWhenPaused = true,
            };
        var host = OneScene.Host(new Entity("Prompt").With(start));
        // The timeout is the wanted result: for a whole second after the first frame the prompt
        // isn't shown.
        Assert.Throws<TimeoutException>(() => host.RunUntil(() => Time.Frame > 0 && shown.Active, atMost: 1));
        start.go();
        // Waiting for it to go dark first lines the measurements up with the start of a phase:
        // about 0.1 s hidden, then 0.2 s shown.
        host.RunUntil(() => !shown.Active);
        Assert.InRange(host.RunUntil(() => shown.Active), 0.09f, 0.12f);
        Assert.InRange(host.RunUntil(() => !shown.Active), 0.19f, 0.22f);

        host.RunUntil(() => shown.Active);
        // Stopped time is what the prompt takes for a pause; it must hide on the next step, even
        // in the middle of its shown phase.
        Time.Scale = 0;
        host.Step();
        Assert.False(shown.Active);
    }
}
