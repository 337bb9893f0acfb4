/*
 * Checks which glyphs are shown for steering and for starting on each platform, with and without a
 * gamepad. Each row names the devices expected, in order, and the test turns those names into the
 * glyph lists to compare.
 */
namespace Vorrelin.Tests;

public sealed class GlyphsTests
{
    /// <summary>Keys, a pad's buttons and a finger's taps are each shown only where they are.</summary>
    [Theory]
    [InlineData(PlatformKind.Desktop, false, "keys")]
    [InlineData(PlatformKind.Desktop, true, "keys, pad")]
    [InlineData(PlatformKind.Web, true, "keys, pad")]
    [InlineData(PlatformKind.Switch, false, "pad")]
    [InlineData(PlatformKind.Android, true, "touch")]
    public void EachDeviceIsShownTheControlsItHas(PlatformKind platform, bool gamepad, string shown)
    {
        // Glyphs.For is not told the platform, so the host must be built first to set it.
        _ = new HeadlessHost(BareContent.Options with { Platform = platform }, OneScene.Of());
        if (gamepad) Input.PlugInGamepad();
        var keys = (Steering: new[] { Glyphs.LeftKey, Glyphs.RightKey }, Start: Glyphs.Key(Texts.Of("key.space")));
        var pad = (Steering: new[] { Glyphs.LeftButton, Glyphs.RightButton }, Start: Glyphs.Button("A"));
        var touch = (Steering: new[] { Glyphs.LeftButton, Glyphs.RightButton }, Start: Icons.Tap);
        var expected = shown.Split(", ").Select(device => device switch { "keys" => keys, "pad" => pad, _ => touch }).ToList();

        // Glyphs come device by device: with keys and pad, both keys precede both buttons.
        Assert.Equal([.. expected.SelectMany(device => device.Steering)], Glyphs.For(Control.Left, Control.Right));
        Assert.Equal([.. expected.Select(device => device.Start)], Glyphs.For(Control.Start));
    }
}
