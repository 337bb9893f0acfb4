/*
 * Checks how keys, sticks, pads and pointers select and click interface buttons, and how canvases
 * stack, anchor and feed on-screen controls. The constructor builds one canvas with five buttons
 * and an EventSystem, then runs a frame so that "A" is selected before a test begins. Tests set
 * input, let the host run frames, and read Selected or the names that the buttons' handlers put in
 * clicks.
 */
using static Vorrelin.Platform.KeyboardKey;
using static Vorrelin.Tests.InterfaceActions;

namespace Vorrelin.Tests;

/// <summary>Four buttons in a row, "A" to "D", and "Below" under the first.</summary>
public class EventSystemTests
{
    readonly Entity canvas = new Entity("Canvas").With(new Canvas());
    readonly List<string> clicks = [];
    readonly HeadlessHost host;

    public EventSystemTests()
    {
        // Centres lie 200 apart at x = -300, -100, 100 and 300, so "Below" at -300 is straight
        // under "A".
        foreach (var (index, name) in "ABCD".Index()) AddButton($"{name}", index * 200 - 300, 100);
        AddButton("Below", -300, -100);
        host = OneScene.Host(canvas, new Entity("Events").With(new EventSystem { FirstSelected = canvas.Child("A") }));
        host.Step();
    }

    [Fact]
    public void KeysMoveToTheNearestUsableButtonAndStopAtTheEdge()
    {
        // With "B" unusable, Right from "A" goes on to "C". The query is lazy, so each key is
        // tapped just before the selection is read.
        canvas.Child("B").Get<Button>().Interactable = false;
        Assert.Equal(["A", "Below", "Below", "A", "C", "D", "D"], ((KeyboardKey[])[Up, Down, S, W, Right, D, Right]).Select(key =>
        {
            host.Tap(key);
            return Selected;
        }));
        host.Tap(Enter);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AHeldStickMovesOnceAndThenRepeatsEvenWhileTimeStandsStill()
    {
        Time.Scale = 0;
        // The stick leans slightly down as well, but the larger axis wins: "B" is chosen, not
        // "Below".
        Input.PlugInGamepad().SetStick(new Vector2(1, -0.3f));
        host.Run(0.4f);
        Assert.Equal("B", Selected);
        // By 0.4 s only the first move has happened; by 0.7 s the repeats have gone through "C" to
        // "D". Scale 0 shows that they run on real time.
        host.Run(0.3f);
        Assert.Equal("D", Selected);
    }

    /// <summary>On a slow machine two taps can fall into two frames in a row, or one frame can hold a release and a press.</summary>
    [Fact]
    public void EveryTapMovesOnceHoweverCloseTheTapsFall()
    {
        var pad = Input.PlugInGamepad();
        Action[] taps =
        [
            () => Flick(down => Input.Keyboard.Set(Right, down)),
            () => Flick(down => Input.Keyboard.Set(D, down)),
            () => Flick(down => pad.Set(PadButton.DpadRight, down)),
            () => Input.Keyboard.Set(Left, true),
            () => Flick(down => Input.Keyboard.Set(Left, !down)),
        ];
        Assert.Equal(["B", "C", "D", "C", "B"], taps.Select(tap =>
        {
            tap();
            host.Step();
            return Selected;
        }));

        static void Flick(Action<bool> set)
        {
            set(true);
            set(false);
        }
    }

    [Fact]
    public void HoveringSelectsAndOnlyAReleaseOverThePressedButtonClicks()
    {
        // The press starts on "C" and ends on "D", so neither is clicked, though the selection
        // follows the pointer throughout.
        foreach (var (over, down) in ((string, bool)[])[("C", false), ("C", true), ("D", true), ("D", false)])
        {
            Input.Pointer.Set(PointOf(over), down);
            host.Step();
            Assert.Equal(over, Selected);
        }
        Assert.Empty(clicks);

        Input.Pointer.Set(PointOf("B"), down: true);
        Input.Pointer.Set(PointOf("B"), down: false);
        host.Step();
        Assert.Equal(["B"], clicks);
    }

    [Fact]
    public void AHigherCanvasShieldsAndCoversWhatComesAfterIt()
    {
        // "Later" is added after the veil, but the veil's own canvas has the higher Order, so it
        // still takes the tap and is drawn last, as one quad of 6 vertices.
        var veil = canvas.AddFill("Veil", Color.Black).With(new Canvas { Order = 1 }, new PointerTarget());
        AddButton("Later", 0, 0);
        host.Tap("Later");
        Assert.Empty(clicks);

        var list = new DrawList();
        host.Engine.Draw(list);
        Assert.Equal(Color.Black.Packed, list.OverlayVertices[^1].Color);
        Assert.Equal(6, list.OverlayVertices.Count(vertex => vertex.Color == Color.Black.Packed));

        veil.Active = false;
        host.Tap("Later");
        Assert.Equal(["Later"], clicks);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2688, 1152)]
    public void AnchorsHoldToTheCornersAtAnyShape(int width, int height)
    {
        Screen.Resize(width, height);
        canvas.AddRect("Corner", new(-10, -20, 4, 4, Anchors.TopRight));
        // The expected scale is 1 at 1024 x 768 and 2 at 2688 x 1152, where the corner lands at
        // (2668, 1112); y counts up from the bottom.
        var scale = width == 1024 ? 1 : 2;
        Assert.Equal(new Vector2(width - 10 * scale, height - 20 * scale), PointOf("Corner"));
    }

    [Fact]
    public void AnOnScreenButtonPressesInTheSameFrameAndLetsGoWhenItIsHidden()
    {
        var control = canvas.AddRect("Control", new(300, -100, 100, 100))
            .With(new KelbOnScreenButt { m_ControlPath = "gamepad/A" });
        Input.Pointers[1].Set(PointOf("Control"), down: true);
        host.Step();
        Assert.True(Input.Gamepad!.Pressed(PadButton.A));
        host.Step();
        Assert.True(Input.Gamepad.IsHeld(PadButton.A) && !Input.Gamepad.Pressed(PadButton.A));

        // Hiding the control while the pointer still holds it must release A for one frame; the
        // pad that it brought goes in the next.
        control.Active = false;
        host.Step();
        Assert.True(Input.Gamepad.Released(PadButton.A));
        host.Step();
        Assert.Null(Input.Gamepad);
    }

    void AddButton(string name, float x, float y) =>
        canvas.AddImage(name, Texture.White, new(x, y, 120, 80)).Add(new Button { OnClick = () => clicks.Add(name) });
}
