/*
 * Assembles the character select screen: the stage, a camera with the spotlight on it, a row of
 * figures with price tags, and a canvas with a director that runs it. Director builds the widgets
 * first, gives them to a characterSelectScreen with the figures, prices, names and sounds, and
 * then connects the buttons to that screen's methods. A character's number is its index
 * throughout, in Unlocks, PriceTags and the figures and in its place on the stage, so these lists
 * must keep the same order and length.
 */
using SkiaSharp;

namespace Vorrelin.Content;

/// <summary>"character_select": the ten characters in a row on a stage.</summary>
public static class CharacterSelectScene
{
    const float ViewHeight = 7.2f, Focus = 1.05f;
    const float FigureScale = 1.15f;

    /// <summary>The cards that each character needs: the first is free and the last takes them all.</summary>
    public static IReadOnlyList<int> Unlocks { get; } = [0, 3, 6, 10, 15, 20, 25, 31, 37, 43];

    /// <summary>
    /// One for each entry of Unlocks, the free one included, so that the index of a character fits
    /// here too.
    /// </summary>
    static Texture[] PriceTags => field ??= [.. Unlocks.Select(cards => new Texture(132, 64, canvas => canvas
        .Slab(Palette.Cream, 132, 64, 24)
        .Stamp(Icons.Lock, 36, 28, 0.9f)
        .Words($"{cards}", Fonts.Latin, 38, new SKRect(56, 4, 120, 56), Palette.Ink)))];

    public static IEnumerable<Entity> Build()
    {
        var camera = Outdoors.CameraOn(Focus, ViewHeight);
        // As a child of the camera the light travels along to whichever figure is in view.
        Theatre.Spotlight().SetParent(camera);

        var row = new Entity("Characters");
        // There are as many figures as prices; Theatre sets out its drums from the list of looks
        // and its width for ten.
        var figures = Enumerable.Range(0, Unlocks.Count).Select(look => AddFigure(row, look)).ToArray();
        var canvas = ScreenTemplates.Canvas();
        var director = Director(canvas, camera, figures);
        return [Theatre.Build(), camera, ScreenTemplates.Ink(), row, canvas, ScreenTemplates.Events(), director];
    }

    static Entity AddFigure(Entity row, int look)
    {
        // The same spacing as the drums, so character 3 stands at 9.3 on the fourth drum.
        var x = look * Theatre.Spacing;
        var figure = row.AddChild($"Character {look}", new(x, 0, 0)).Scaled(characterSelectScreen.WaitingScale);
        // The figure is raised by its scaled radius to rest on the drum's top at y = 0. Its gold
        // outline starts switched off.
        figure.AddChild(HeroineModel.Figure(look)).At(0, HeroineModel.Radius * FigureScale).Scaled(FigureScale)
            .Add(new Outline { Color = Palette.Gold, Width = 0.06f, Enabled = false });
        // The tag belongs to the row, so the scale of a waiting figure leaves it alone. At z =
        // -1.25 it hangs just in front of the drum's rim, whose radius is 1.1.
        var tag = row.AddChild("Price", new(x, -0.36f, -1.25f))
            .With(new SpriteRenderer(PriceTags[look], new Vector2(1.1f, 0.53f)));
        return figure.With(new selectableCharacter(), new LockedFigure { cardsNeeded = Unlocks[look], priceTag = tag });
    }

    static Entity Director(Entity canvas, Entity camera, Entity[] figures)
    {
        var frame = canvas.AddFrame();
        var bar = frame.AddChild("Top UI Mobile");
        frame.Add(new charactersFrame { topUI = frame.AddChild("Top UI"), topUIMobile = bar });
        bar.AddCardCount("Cards", SlidingFrame.CountName);
        frame.AddKeyHints(confirmKey: null);

        // Its click is connected further down, because the screen does not exist yet.
        var use = frame.AddShortcut("Use", new(0, 62, 240, 68, Anchors.Bottom), UiColors.Green, null, "characters.use",
            MenuParts.Shortcut(Glyphs.OnKeyboard(Control.Confirm), "A"));
        var director = new Entity("Director");
        // The prices and names are copied into new arrays, so the screen does not hold the shared
        // lists. One missing card has a wording of its own; for other numbers, say 4, the "<>" in
        // the text is replaced by "4".
        var screen = director.Add(new characterSelectScreen
        {
            characters = figures,
            unlocks = [.. Unlocks],
            names = [.. HeroineModel.Names],
            cam = camera,
            prevButton = AddArrow(frame, MapPictures.LeftArrow, -160),
            nextButton = AddArrow(frame, MapPictures.RightArrow, 160),
            UI_use = use.Entity.With(UiMotion.Breathe()),
            UI_using = AddInUse(frame),
            UI_locked = AddLocked(frame),
            UI_nameText = frame.AddText(
                "Name", "", new(0, -52, 460, 84, Anchors.Top), Lettering.Bold(64) with { Color = Palette.Gold }),
            lockedText = missing =>
                Texts.Of(missing == 1 ? "characters.one-more" : "characters.more").Replace("<>", $"{missing}"),
            m_audio = director.Add(new AudioSource()),
            selectSound = InterfaceSounds.Select,
            pickleSound = HeroineSounds.Pickles[0],
            cluckSound = HeroineSounds.Clucks[1],
            moveSound = InterfaceSounds.Move,
            uiSound = InterfaceSounds.Back,
        });

        use.OnClick = screen.selectChar;
        bar.AddBackButton().OnClick = screen.goBack;
        // Added with += because AddArrow has already given the button its own handler; a plain
        // assignment would drop that one.
        screen.prevButton.Get<Button>().OnClick += screen.moveLeft;
        screen.nextButton.Get<Button>().OnClick += screen.moveRight;
        return director.With(new Muter());
    }

    static Entity AddArrow(Entity frame, (Texture Up, Texture Down) faces, float x)
    {
        var arrow = frame.AddImage("Arrow", faces.Up, new(x, 56, 0, 0)).With(UiMotion.Breathe());
        var look = arrow.Add(new charNextButton { mobileSprite = faces.Up, mobileSpriteDown = faces.Down });
        return arrow.With(new Button { Selectable = false, OnClick = look.Go });
    }

    static Entity AddInUse(Entity frame)
    {
        // This plate, the "Use" button and the locked plate are centred on the same spot at the
        // bottom, so two shown at once would overlap.
        var plate = frame.AddImage("Using", UiPictures.Slab(Palette.Cream), new(0, 62, 260, 64, Anchors.Bottom));
        plate.AddImage("Check", MapPictures.Cleared, new(36, 3, 42, 42, Anchors.Left));
        plate.AddLabel("characters.using", new(22, 3, 180, 44), Lettering.Plain(30));
        var sparkle =
            plate.AddImage("Sparkle", Icons.Star, new(-6, -6, 30, 30, Anchors.TopRight), Palette.Gold).Turned(0, 0, -15);
        return plate.With(UiMotion.PopIn(), new imageFlash { image = sparkle.Get<Image>() });
    }

    static Entity AddLocked(Entity frame)
    {
        var plate = frame.AddImage("Locked", UiPictures.Slab(Palette.Iron), new(0, 62, 600, 64, Anchors.Bottom));
        plate.AddImage("Card", MapPictures.Card, new(34, 4, 68, 68, Anchors.Left)).Turned(0, 0, 12);
        plate.AddText(Texts.Language, "", new(24, 3, 510, 44), Lettering.Bold(27), Fonts.Current);
        return plate.With(UiMotion.PopIn());
    }
}
