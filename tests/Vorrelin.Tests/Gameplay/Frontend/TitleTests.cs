/*
 * Covers the way from the logo to the title, and from there to a map or out of the game. AtTitle,
 * from the Menus helper, opens the title with a given number of levels cleared, and that number
 * settles where a start press leads: 1 gives Map_World1 and 20 gives Map_World2.
 */
using static Vorrelin.Tests.Menus;

namespace Vorrelin.Tests;

public sealed class TitleTests
{
    [Theory]
    [InlineData(Layout.Fifty)]
    [InlineData(Layout.Hundred)]
    public void TheLogoOpensTheGameAndHasFadedWhenTheTitleComes(Layout layout)
    {
        using var game = new Playtest(scene: new GameContent(layout).SceneNames[0], layout: layout);
        // Kept from before the scene change, because the logo's last sprite is examined after
        // Title has replaced its scene.
        var mark = Scene.Get<zublogo>().sprRender;

        Assert.Equal(7, game.RunUntil(() => Scene.Name == "Title"), 0.1f);
        using var lastFrame = mark.Sprite!.Paint();
        Assert.All(lastFrame.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
    }

    [Fact]
    public void FourImpactsRaiseTheHeroineAndAnEarlyPressIsIgnored()
    {
        using var game = new Playtest(scene: "Title");
        game.Run(1.8f);
        game.Tap(KeyboardKey.Space);
        game.Run(2);

        Assert.Equal("Title", Scene.Name);
        // The whole list is compared in order, so a sound made by the early press would fail here.
        Assert.Equal([Music.Title, .. FrontendSounds.Impacts], game.Heard);
        Assert.Equal(1.87f, Scene.Get<titleZorla>().Entity.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(PlatformKind.Desktop, false, true)]
    [InlineData(PlatformKind.Desktop, true, true)]
    [InlineData(PlatformKind.Android, false, false)]
    [InlineData(PlatformKind.Switch, true, false)]
    public void OnlyADesktopQuitsAndThatPressStartsNothing(PlatformKind platform, bool byGamepad, bool quits)
    {
        using var game = AtTitle(cleared: 1, platform: platform);
        Assert.Equal(quits, Scene.Find<exitPrompt>() != null);

        if (byGamepad) game.Tap(Input.PlugInGamepad(), PadButton.Y);
        else game.Tap(KeyboardKey.Escape);
        game.Run(1);
        // Without an exit prompt the same press counts as a start: Escape on Android leads to
        // Map_World1.
        Assert.Equal((quits, quits ? "Title" : "Map_World1"), (game.QuitRequested, Scene.Name));
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Ios)]
    public void ThePromptTakesTheMouseAndAFinger(PlatformKind platform)
    {
        using var game = AtTitle(cleared: 20, platform: platform);
        game.Run(0.4f);
        game.Tap("Start Text");
        game.Reach("Map_World2");
    }
}
