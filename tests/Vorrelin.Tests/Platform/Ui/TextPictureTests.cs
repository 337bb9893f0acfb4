/*
 * Checks when the textures that labels are painted into are reused and retired across scene loads.
 * Each test steps a host, loads its only scene again, steps once more, and compares the textures
 * in a fresh draw list. Since the entities are built anew at each load, a texture that stays the
 * same must have been carried over by its words.
 */
namespace Vorrelin.Tests;

/// <summary>A scene of two labels, rebuilt at every load as a level is after a death; the second says how many loads.</summary>
public class TextPictureTests
{
    int loads;

    [Fact]
    public void AReloadTakesBackThePicturesOfUnchangedWordsAndRetiresTheRestAtTheNextLoad()
    {
        var host = Host(Build);
        host.Step();
        var (steady, counter) = Pictures();

        Scene.Load("Only");
        host.Step();
        var (steadyAgain, counterAgain) = Pictures();
        Assert.Same(steady, steadyAgain);
        Assert.NotSame(counter, counterAgain);
        Assert.False(steady.IsRetired);
        Assert.False(counter.IsRetired, "the old count waits for the next load, in case a later label says it");

        // "Load 1" went unused through the whole second load, so this third one retires its
        // picture, while "Lives" is taken back again.
        Scene.Load("Only");
        host.Step();
        Assert.Same(steady, Pictures().Steady);
        Assert.True(counter.IsRetired);
    }

    [Fact]
    public void TwoEqualLabelsNeverShareOnePicture()
    {
        var host = Host(() =>
        {
            var canvas = new Entity("Canvas").With(new Canvas());
            foreach (var name in (string[])["Left", "Right"])
                canvas.AddChild(name).With(new UiRect { Size = new(120, 40) }, new Text("Same", Fonts.Latin, 20));
            return [canvas];
        });
        host.Step();
        // The reload matters: two pictures of the same words are now there to be taken back, and
        // each label must get one of its own.
        Scene.Load("Only");
        host.Step();
        var list = new DrawList();
        host.Engine.Draw(list);
        Assert.Equal(2, list.Overlay.Select(draw => draw.Texture).Distinct().Count());
    }

    static HeadlessHost Host(Func<IEnumerable<Entity>> build) =>
        new(BareContent.Options with { Width = 320, Height = 180 }, new BareContent(["Only"], build));

    IEnumerable<Entity> Build()
    {
        // Makes the counter's words differ at each build, "Load 1" and then "Load 2", so its old
        // picture cannot match.
        loads++;
        var canvas = new Entity("Canvas").With(new Canvas());
        canvas.AddChild("Steady").With(new UiRect { Size = new(120, 40) }, new Text("Lives", Fonts.Latin, 20));
        canvas.AddChild("Counter").With(new UiRect { Size = new(120, 40) }, new Text($"Load {loads}", Fonts.Latin, 20));
        return [canvas];
    }

    static (Texture Steady, Texture Counter) Pictures()
    {
        var list = new DrawList();
        Engine.Current.Draw(list);
        // Several draws may use one texture, so repeats are dropped. "Steady" is added to the
        // canvas first and its picture comes first.
        var pictures = list.Overlay.Select(draw => draw.Texture).Distinct().ToList();
        Assert.Equal(2, pictures.Count);
        return (pictures[0], pictures[1]);
    }
}
