/*
 * Checks how the game adapts to the screen it runs on: the resolution asked for at the start,
 * decoration that gives way on nearly square screens, and an outline that depends on the width.
 * The first test uses a host that records the request; the others resize the Screen and step a
 * scene with a single entity.
 */
namespace Vorrelin.Tests;

public class ScreenSetUpTests
{
    /// <summary>
    /// 1080 lines become 720, and the width shrinks alike: 2400 × 720 / 1080 = 1600. A screen of
    /// 540 lines keeps its size, and a desktop gets no request at all, hence null.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, 2400, 1080, "1600x720")]
    [InlineData(PlatformKind.Ios, 960, 540, "960x540")]
    [InlineData(PlatformKind.Desktop, 2400, 1080, null)]
    public void OnlyPhonesAreHeldTo720Lines(PlatformKind platform, int width, int height, string? expected)
    {
        Game.Reset();
        using var folder = new TemporaryFolder();
        var host = new Display(new HostOptions
        {
            DataFolder = folder.FullName,
            Platform = platform,
            Width = width,
            Height = height,
        });
        Scene.Add(GameState.Build());
        host.Step();
        Assert.Equal((expected, 60), (host.Resolution, Screen.TargetFrameRate));
    }

    /// <summary>
    /// The limit is a width of 1.4 times the height, and the limit itself still counts as wide.
    /// </summary>
    [Theory]
    [InlineData(1400, true)]
    [InlineData(1399, false)]
    public void DecorationLeavesNearlySquareScreens(int width, bool stays)
    {
        var decoration = new Entity("Decoration").With(new iPadShrinker());
        var host = OneScene.Host(decoration);
        Screen.Resize(width, 1000);
        host.Step();
        Assert.Equal(stays, decoration.Active);
    }

    [Fact]
    public void TheInkLineFollowsTheWindowsWidth()
    {
        var ink = ScreenTemplates.Ink();
        var host = OneScene.Host(ink);
        host.Step();
        // The ink has already run a step at the first size, so it has to notice a later change.
        Screen.Resize(960, 540);
        host.Run(0.05f);
        Assert.Equal(1.5f, ink.Get<OutlineEffect>().Thickness);
    }

    /// <summary>
    /// Keeps the last size asked for as text; null means that nobody asked.
    /// </summary>
    sealed class Display(HostOptions options) : HeadlessHost(options, OneScene.Of())
    {
        public string? Resolution { get; private set; }

        public override void SetResolution(int width, int height) => Resolution = $"{width}x{height}";
    }
}
