/*
 * Builds the scene of one world's map: the landscape behind, and a canvas with the awning, top
 * bar, shortcuts, total time, trail and arrows. Build first makes the empty branches of the frame,
 * hands them to MapFrame and UILogic, and only then fills them, because the buttons inside call
 * back into that UILogic. LevelButtons supplies the trail, and Link joins its buttons and the
 * arrows for movement by keys or gamepad. The remaining components go on the event and service
 * entities.
 */
namespace Vorrelin.Content;

/// <summary>"Map_World1" to "Map_World5": a trail of ten levels in front of their world.</summary>
public static class MapScene
{
    const float ViewHeight = 26, Focus = 9.2f;
    /// <summary>
    /// The total time, the timer and the characters button stand in one row at this height. Their
    /// centres and widths leave gaps of 6 between them, so a change to one width means moving its
    /// neighbours.
    /// </summary>
    const float BottomRow = 46;

    /// <summary>
    /// Worlds count from 1, so world 1 is the first entry of WorldMap.All; a number without an
    /// entry fails at the lookup.
    /// </summary>
    public static IEnumerable<Entity> Build(int world)
    {
        var map = WorldMap.All[world - 1];
        var canvas = ScreenTemplates.Canvas();
        AddAwning(canvas, map.World.Accent);

        var frame = canvas.AddFrame();
        var bar = frame.AddChild("Top UI Mobile");
        var buttons = frame.AddChild("Mobile UI");
        var total = frame.AddChild("Mobile");
        var mapFrame = frame.Add(new MapFrame { topUI = frame.AddChild("Top UI"), topUIMobile = bar });
        // Must exist before the bar and the shortcuts are filled, since their buttons take its
        // methods as handlers. The branches for other devices are handed over empty.
        var logic = canvas.Add(new UILogic
        {
            mobile = total,
            mobileUI = buttons,
            pcUI = frame.AddChild("PC UI"),
            playstationUI = frame.AddChild("Console UI 1"),
            xboxUI = frame.AddChild("Console UI 2"),
            switchUI = frame.AddChild("Console UI 3"),
            ClickedClip = InterfaceSounds.Click,
        });

        // Of the children named after languages, only the one that will be shown is built.
        AddTopBar(bar, map, logic);
        AddShortcuts(buttons.AddChild(Texts.Language), logic);
        AddTotalTime(total.AddChild(Texts.Language));
        frame.AddKeyHints("map.play");
        // Arguments are evaluated from left to right, so the left arrow, the trail and the right
        // arrow join the frame in that order. Either arrow may be null.
        Link(AddArrow(frame, map, left: true), LevelButtons.AddTrail(frame, map, mapFrame), AddArrow(frame, map, left: false));

        return
        [
            .. Outdoors.Build(map.World, map.Land, Focus, ViewHeight),
            canvas,
            ScreenTemplates.Events().With(new MapEnterRight(), new MapArrival()),
            ScreenTemplates.Services().With(new CameraSlide()),
        ];
    }

    static void AddAwning(Entity canvas, Color color)
    {
        // Used for both the width and the UvSize, which must agree: 16 tiles of 128 make a strip
        // of 2048 on which each tile keeps its own proportions.
        const float Repeats = 16;
        var picture = MapPictures.Awning;
        var top = Anchors.Top;
        canvas.AddChild("Awning", new(0, 6, 0)).With(
            new UiRect { AnchorMin = top, AnchorMax = top, Pivot = top, Size = picture.Size * new Vector2(Repeats, 1) },
            new RawImage(picture) { Color = color.Lighter(0.2f), UvSize = new Vector2(Repeats, 1) },
            new scrollCurve());
    }

    static void AddTopBar(Entity bar, WorldMap map, UILogic logic)
    {
        bar.AddBackButton().OnClick = logic.backPressed;
        bar.AddCardCount(SlidingFrame.CountName, Texts.Language);

        var sign = bar.AddImage("World", UiPictures.Slab(map.World.Accent.Darker(0.12f)), new(0, -50, 440, 76, Anchors.Top))
            .Turned(0, 0, 1);
        sign.AddLabel($"world.{map.Number}", new(0, 6, 390, 54), Lettering.Bold(41));
        var pips = sign.AddImage("Worlds", UiPictures.Pill, new(0, 0, 124, 24, Anchors.Bottom), Palette.Ink);
        foreach (var other in WorldMap.All)
        {
            // The current world has the larger, golden pip. World 3 sits in the middle, so the
            // five are at -44, -22, 0, 22 and 44.
            var (size, color) = other == map ? (16, Palette.Gold) : (10, UiColors.Grey);
            pips.AddImage("Pip", UiPictures.Pill, new((other.Number - 3) * 22, 0, size, size), color);
        }

        foreach (var side in (int[])[-1, 1])
            bar.AddImage("Star", Icons.Star, new(side * 258, -46, 46, 46, Anchors.Top), Palette.Gold).Turned(0, 0, side * -12)
                .With(UiMotion.Breathe(), new iPadShrinker());
    }

    static void AddShortcuts(Entity parent, UILogic logic)
    {
        // The five frames lean by about 0, 10.5, 6.5, -6.5 and -10.5 degrees, so they must be
        // assigned in order, and the last leads back to the first.
        var frames = MapPictures.Rocking;
        var off = UiPictures.Slab(UiColors.Grey);
        var characters = parent.AddShortcut("Possum Button", new(-120, BottomRow, 208, 56, Anchors.BottomRight),
            UiColors.Violet, frames[0], "map.characters", MenuParts.Shortcut(Glyphs.Key("P"), "Y"));
        characters.OnClick = logic.possumPressed;
        characters.Entity.Add(new MapUIButton
        {
            possumButton = true,
            on_sprite = UiPictures.Slab(UiColors.Violet),
            off_sprite = off,
        });
        // AddShortcut has already made the icon with the first frame; here it is found by name,
        // moved, enlarged and given the frames to play.
        characters.Entity.Child("Icon").At(26, 4).Scaled(1.4f).Add(new possumIcon
        {
            frame1 = frames[0],
            frame2 = frames[1],
            frame3 = frames[2],
            frame4 = frames[3],
            frame5 = frames[4],
        });

        var timer = parent.AddShortcut("Timer Button", new(-316, BottomRow, 172, 56, Anchors.BottomRight),
            UiColors.Grey, Icons.Clock, "map.timer", MenuParts.Shortcut(Glyphs.Key("T"), "X"));
        timer.OnClick = logic.timerPressed;
        timer.Entity.Add(new MapUIButton { timerButton = true, on_sprite = UiPictures.Slab(UiColors.Green), off_sprite = off });
        timer.Entity.Add(new timerButton());
    }

    static void AddTotalTime(Entity parent)
    {
        var plate =
            parent.AddImage("Total Time", UiPictures.Slab(Palette.Cream), new(-484, BottomRow, 152, 60, Anchors.BottomRight));
        plate.AddLabel("map.total", new(0, 15, 124, 20), Lettering.Plain(15) with { Color = Palette.Iron });
        plate.AddText("Total Time Text", "", new(0, -4, 130, 30), Lettering.Plain(23));
        plate.Add(UiMotion.PopIn());
    }

    static Button? AddArrow(Entity frame, WorldMap map, bool left)
    {
        // The level just beyond this map: with a first level of 11, that is 10 on the left and 11
        // + WorldMap.Levels on the right.
        var level = left ? map.FirstLevel - 1 : map.FirstLevel + WorldMap.Levels;
        // Without a slot for that level there is nowhere to go, so there is no arrow, and Link
        // leaves out the null.
        if (!Game.HasSlot(level)) return null;

        var faces = left ? MapPictures.LeftArrow : MapPictures.RightArrow;
        var box = new UiBox(left ? 44 : -44, 128, 0, 0, left ? Anchors.BottomLeft : Anchors.BottomRight);
        var arrow = frame.AddImage(left ? "Left Arrow" : "Right Arrow", faces.Up, box).With(UiMotion.Breathe());
        var next = arrow.Add(new NextButton
        {
            left = left,
            levelNumber = level,
            goToScene = LevelNumbers.MapOf(level),
            thisGuy = arrow,
            mobileSprite = faces.Up,
            mobileSpriteDown = faces.Down,
        });

        // Selecting an arrow presses it, so neither a passing mouse nor a held key may do that.
        return arrow.Add(new Button
        {
            OnClick = next.Go,
            SelectedByPointer = false,
            NeedsFreshPress = true,
            Colors = new(Color.White, Color.Hex(0xffd9a0), Color.White),
        });
    }

    /// <summary>Left and right follow the trail out to the arrows; up and down follow it only from level to level.</summary>
    static void Link(Button? leftArrow, List<Button> levels, Button? rightArrow)
    {
        // OfType drops a missing arrow, so the row holds only real buttons, in order from left to
        // right.
        List<Button> row = [.. levels.Prepend(leftArrow).Append(rightArrow).OfType<Button>()];
        // All need their own empty table before the loop, because each pair writes to both of its
        // buttons.
        foreach (var button in row) button.Links = [];
        foreach (var (one, next) in row.Zip(row.Skip(1)))
        {
            (one.Links![Vector2.UnitX], next.Links![-Vector2.UnitX]) = (next, one);
            // A pair with an arrow gets left and right only, so up and down cannot lead out to an
            // arrow, which is pressed by being selected.
            if (one == leftArrow || next == rightArrow) continue;
            // If the next level is higher, up leads on to it and down leads back; if it is lower,
            // the reverse. On a peak or in a dip both neighbours claim the same direction, and the
            // later pair overwrites the earlier, so that key leads onward along the trail.
            var onward = Vector2.UnitY * MathF.Sign(next.Entity.LocalPosition.Y - one.Entity.LocalPosition.Y);
            (one.Links[onward], next.Links[-onward]) = (next, one);
        }
    }
}
