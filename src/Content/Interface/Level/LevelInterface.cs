/*
 * Builds the overlay entities of a level and wires them together. Build makes the canvas first and
 * passes it to one helper after another, and each hangs its own part on it. The pause panels come
 * before the pause button, since the button's click calls the pauser they return. Title and start
 * prompt both pair an Animator with AfterBanner, and their texts and pictures are all made here in
 * advance, for each language or input device.
 */
namespace Vorrelin.Content;

/// <summary>Everything that lies over a level: title, timer, prompt, touch controls and the pause panels.</summary>
public static class LevelInterface
{
    static Texture PauseFace => field ??= Glyphs.Round(UiColors.Violet, Icons.Pause);

    /// <summary>
    /// Slides in from 0.3 to 0.75 seconds, rests until 4 and is gone by 4.4. The title's right edge
    /// lies at 122 + 102 = 224, so a shift of -300 takes it clear off the left side.
    /// </summary>
    static AnimatorController TitleMotion => field ??= UiMotion.Playing(new AnimationClip(4.4f)
        .Move("", (0.3f, -300, 0, 0), (0.75f, 0, 0, 0, Ease.OutBack), (4, 0, 0, 0), (4.4f, -300, 0, 0, Ease.InBack)));

    /// <summary>It comes up as the heroine lands, which is when a press begins to count.</summary>
    static AnimatorController PromptMotion => field ??=
        UiMotion.Playing(new AnimationClip(1.05f).Move("", (0.7f, 0, -130, 0), (1.05f, 0, 0, 0, Ease.OutBack)));

    public static IEnumerable<Entity> Build(Layout layout)
    {
        var canvas = ScreenTemplates.Canvas();
        var pauser = PausePanels.Add(canvas, layout);
        TouchControls.Add(canvas);
        AddTitle(canvas);
        AddTimer(canvas);
        AddStartPrompt(canvas);
        WarningBanner.Add(canvas);
        canvas.AddImage("Pause Button", PauseFace, new(-48, -46, 64, 64, Anchors.TopRight))
            .With(new Button { Selectable = false, OnClick = pauser.Pause }, new hidePause());
        return [canvas, ScreenTemplates.Events(), ScreenTemplates.Services().With(new AdLoader())];
    }

    /// <summary>"Level 7" in the game's language.</summary>
    public static Text AddLevelName(this Entity parent, UiBox box, Lettering look)
    {
        // The text starts empty. levelName receives it along with all nine translations of the one
        // key, so a new language needs a line here too.
        var text = parent.AddText("Level Name", "", box, look);
        text.Entity.With(new LocalizeFont { asiaFont = Fonts.Current }, new levelName
        {
            texty = text,
            levelTextEnglish = In(Languages.English),
            levelTextFrench = In(Languages.French),
            levelTextGerman = In(Languages.German),
            levelTextItalian = In(Languages.Italian),
            levelTextSpanish = In(Languages.Spanish),
            levelTextPortuguese = In(Languages.Portuguese),
            levelTextJapanese = In(Languages.Japanese),
            levelTextKorean = In(Languages.Korean),
            levelTextChinese = In(Languages.Chinese),
        });
        return text;

        static string In(string language) => Texts.Of("level.title", language);
    }

    static void AddTitle(Entity canvas) => canvas
        .AddImage("Level Title", UiPictures.Slab(UiColors.Orange), new(122, -48, 204, 58, Anchors.TopLeft))
        .Turned(0, 0, 2)
        .With(new Animator(TitleMotion), new AfterBanner())
        .AddLevelName(new(0, 3, 172, 44), Lettering.Bold(29));

    /// <summary>
    /// The digits begin at 26 - 61 = -35 from the pill's middle and the clock ends at -93 + 50 =
    /// -43, which leaves 8 units between them.
    /// </summary>
    static void AddTimer(Entity canvas)
    {
        var hud = canvas.AddPill("HUD", new(0, -44, 186, 50, Anchors.Top));
        hud.AddImage("Clock", Icons.Clock, new(30, 1, 40, 40, Anchors.Left), Palette.Gold);
        // Set from the left, so that the digits do not jiggle as their widths change.
        var look = new Lettering(29, Color.White, Align: 0);
        hud.Add(new HUD { texty = hud.AddText("Time", GameLevel.FormattedTime(0), new(26, 0, 122, 44), look) });
    }

    static void AddStartPrompt(Entity canvas)
    {
        // The holder carries the slide and each variant's hint its own breathing, so the two
        // animators never drive the same object.
        var holder = canvas.AddChild(Names.StartPrompt).With(new Animator(PromptMotion), new AfterBanner());
        holder.Add(new prompt
        {
            hideWhenPaused = true,
            mobile = Variant("Mobile", Glyphs.For(Control.Start)),
            keyboard = Variant("Keyboard", Glyphs.Key(Texts.Of("key.space"))),
            gamepad = Variant("Gamepad", Glyphs.Button("A")),
            nintendo = Variant("Console", Glyphs.Button("A")),
        });

        // Each variant starts switched off and is handed to the prompt component, so none shows
        // merely by being built.
        Entity Variant(string name, params Texture[] glyphs)
        {
            var variant = holder.AddChild(new Entity(name) { Active = false });
            variant.AddHint(glyphs, "prompt.start", new(0, 62, 0, 58, Anchors.Bottom)).Add(UiMotion.Breathe());
            return variant;
        }
    }
}
