/*
 * Feeds broken level texts through the reading of the file, the reading of its route and the
 * building of its scene, all inside one Assert.Throws. A mistake may therefore come to light at
 * whichever of these stages notices it, and the case looks the same.
 */
using Vorrelin.Workbench;

namespace Vorrelin.Tests;

public sealed class LevelFileTests
{
    const string Start = "world meadow\n[grid]\n@.a.\n####\n";

    [Theory]
    [InlineData("world moon\n[grid]\n@", "1:7: expected one of meadow")]
    [InlineData("world meadow\n[grid]\n..\n##", "3:1: expected exactly one heroine")]
    [InlineData("world meadow\n[gird]", "2:1: expected one of [grid]")]
    [InlineData(Start, "3:3: expected ground, air or a symbol of the legend but found \"a\"")]
    [InlineData(Start + "[legend]\na = barel", "6:5: expected one of")]
    [InlineData(Start + "[legend]\na = barrel strength=lots", "6:21: expected a number")]
    [InlineData(Start + "[legend]\na = spikes + barrel power=3", "6:27: expected a setting of barrel")]
    [InlineData(Start + "[legend]\na = platform", "3:3: expected a path")]
    [InlineData(Start + "[legend]\na = platform path=", "3:3: expected a path")]
    [InlineData(Start + "[legend]\na = spikes\n[route]\nhop 3; fly 4", "8:8: expected one of go")]
    [InlineData(Start + "[legend]\na = spikes\n[route]\nuntil x > (3", "8:13: expected more")]
    [InlineData(Start + "[legend]\na = spikes\n[route]\nwhile not clear", "8:1: expected an \"end\"")]
    public void AMistakeIsReportedWithItsPlaceAndWhatWasExpected(string text, string message)
    {
        var error = Assert.Throws<ContentException>(() =>
        {
            // The route first: a scene that builds whole needs a running engine for its texts.
            var level = new LevelFile("bad.txt", text);
            Route.Read(level.RouteLines);
            // ToList walks the whole sequence inside the lambda, so that a mistake which shows
            // only while a later piece is built is thrown too.
            _ = LevelScene.Build(level, 0, Layout.Fifty).ToList();
        });
        Assert.StartsWith($"bad.txt:{message}", error.Message);
    }
}
