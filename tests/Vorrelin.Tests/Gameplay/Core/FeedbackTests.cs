/*
 * Checks what the player feels and sees beside the play itself: rumble on pad and phone, the
 * screen flash, the white flash of a hit model and the circular wipe between scenes. Most tests
 * run a Playtest on a tiny yard and set Time.Scale to tell game time from real time; the hit flash
 * needs no level and runs on a bare host. Settings and triggers go in through static members, and
 * the results are read from the pad, the haptics list or the scene's entities.
 */
namespace Vorrelin.Tests;

public class FeedbackTests
{
    const string Yard = "..@..\n#####";

    [Fact]
    public void APulseReplacesTheLastAndRunsOnGameTime()
    {
        using var game = new Playtest(Yard);
        var pad = Input.PlugInGamepad();
        Effects.Rumble(1, 1, 5);
        Effects.Rumble(0.2f, 0.4f, 0.1f);
        // With game time stopped, a whole second must not use up a pulse of 0.1 s.
        Time.Scale = 0;
        game.Run(1);
        Assert.Equal((0.2f, 0.4f), pad.Motors);

        Time.Scale = 1;
        // The motors stop 0.1 s after time resumes; the first pulse, had it survived, would hold
        // them for 5 s.
        Assert.InRange(game.RunUntil(() => pad.Motors == default), 0.1f, 0.15f);
        Assert.Empty(game.Haptics);
    }

    [Fact]
    public void APhoneGivesOneImpactPerPulseUnlessRumbleIsOff()
    {
        using var game = new Playtest(Yard, platform: PlatformKind.Ios);
        // The first strength picks the impact, and each limit belongs to the stronger side: 0.29
        // is Soft, 0.3 Light, 0.4 Medium and 0.5 Heavy.
        foreach (var strength in (float[])[0.29f, 0.3f, 0.4f, 0.5f]) Effects.Rumble(strength, 1, 0.1f);
        Game.rumble_disabled = true;
        var pad = Input.PlugInGamepad();
        // With rumble off, this pulse may reach neither the phone nor the pad that has just been
        // plugged in.
        Effects.Rumble(1, 1, 1);

        Assert.Equal([HapticImpact.Soft, HapticImpact.Light, HapticImpact.Medium, HapticImpact.Heavy], game.Haptics);
        Assert.Equal(default, pad.Motors);
    }

    [Fact]
    public void TheMotorsStopWhenTheSceneEndsInMidPulse()
    {
        using var game = new Playtest(Yard);
        var pad = Input.PlugInGamepad();
        Effects.Rumble(1, 1, 5);
        Scene.Load(AdGate.AdScene);
        game.Step();
        Assert.Equal(default, pad.Motors);
    }

    [Fact]
    public void TheFlashFadesInRealTimeIgnoresASecondTriggerAndCanRunAgain()
    {
        using var game = new Playtest(Yard, fps: 50);
        var image = Scene.Get(Names.Flash).Get<Image>();
        Time.Scale = 0;
        for (var run = 0; run < 2; run++)
        {
            var alphas = new List<int>();
            for (var frame = 0; frame < 4; frame++)
            {
                // A frame lasts 0.02 s and takes 0.4 from the alpha, so the flash is gone after
                // 0.05 s. Triggering it in every frame would hold it at 100 if a running flash
                // could start over.
                Effects.FlashScreen();
                game.Step();
                alphas.Add(Maths.RoundToInt(image.Color.A * 100));
            }
            game.Run(0.1f);
            Assert.Equal([100, 60, 20, 0], alphas);
        }
    }

    [Fact]
    public void TheHitFlashIsNotExtendedAndRestoresTheLatestMaterial()
    {
        var model = new Entity("Model");
        var renderer = model.AddPart("Part", Mesh.Quad).Get<MeshRenderer>();
        var flash = model.Add(new FlashWhite());
        var host = OneScene.Host(model);
        host.Step();
        // The material changes after the first step, so a flash that restored the one seen at the
        // start would fail at the end.
        renderer.Material = Material.Glossy;
        flash.flashGo();
        host.Run(0.15f);
        // The second call comes 0.15 s into a flash that is still on. The material is back 0.1 s
        // later, which a flash begun anew here could not manage.
        flash.flashGo();
        Assert.Same(flash.GreyedOut, renderer.Material);
        host.Run(0.1f);
        Assert.Same(Material.Glossy, renderer.Material);
    }

    [Fact]
    public void TheWipeOpensUnlessAMapSaysNotAndIsShutWithinHalfASecond()
    {
        using var game = new Playtest(Yard);
        Assert.InRange(ExitTrans.OfScene.CircleOut.LocalScale.X, 0, 0.01f);
        game.Run(0.5f);
        Assert.Equal(1, ExitTrans.OfScene.CircleOut.LocalScale.X);

        Game.enterFromMap = true;
        Scene.Load(Scene.Name);
        game.Step();
        // Both must be false: the opening circle stays away, and the flag is used up, so it cannot
        // affect a later scene.
        Assert.False(ExitTrans.OfScene.CircleOut.Active || Game.enterFromMap);

        ExitTrans.OfScene.transGo();
        Assert.InRange(game.RunUntil(() => ExitTrans.OfScene.CircleIn.LocalScale.X == 0), 0.3f, 0.49f);
    }
}
