/*
 * Puts together the user interface of a dialogue and connects characters to it. Add builds the
 * nested rects, the texts, the tails and the prompt, then fills a cutsceneDialogue with them, the
 * pages and two sets of voices. Scenes call Add first and pass the result to Speaks, or to a
 * Talker and PageCues of their own, so that mouths and gestures follow the same dialogue. The
 * heroine is the left speaker and uses the unprefixed sounds; the other has those with t_.
 */
namespace Vorrelin.Content;

/// <summary>The bubble in which a dialogue is typed, wired to its voices and its prompt.</summary>
public static class SpeechBubble
{
    /// <summary>The room for a page: three lines.</summary>
    public static readonly Vector2 PageSize = new(330, 88);

    const float Margin = 24, Magnification = 1.12f;

    static readonly Color HerInk = Color.Hex(0xc2490c), TheirInk = Color.Hex(0x4b3d9e);

    /// <summary>
    /// A corner takes 3 of inset plus 18 of radius, 21 in all, so the border of 22 holds it whole
    /// and the middle 4 of the 48 are left to stretch.
    /// </summary>
    static Texture Balloon { get; } = new(48, 48, canvas => canvas.Inked(Painting.RoundBox(3, 3, 42, 42, 18), Color.White, 2.6f))
    { Border = 22, Density = 4 };

    /// <summary>Its open top covers the balloon's ink line.</summary>
    static Texture Tail { get; } = new(32, 28, canvas => canvas
        .Stroke("M6 5L16 23L26 5", Palette.Ink, 5.2f).Fill("M2 0H30V3.3H27L16 23L5 3.3H2Z", Color.White))
    { Density = 4 };

    /// <param name="script">The pages are the texts script + ".0", ".1" and so on.</param>
    /// <param name="offset">From the middle of the screen to the origin of the dialogue's bubble positions.</param>
    public static cutsceneDialogue Add(Entity canvas, string script, Vector2 offset)
    {
        var holder = canvas.AddChild("Dialogue").With(new ScalesWithView());
        var container = holder.AddChild("Stage", new(offset, 0)).Scaled(Magnification).AddRect("Container", default);
        // Shifted left by the margin that AddWords adds inside, so the words begin at the
        // container's own x. With the pivot at zero, the bubble grows up and to the right from its
        // lower left corner.
        var bubble = container.AddImage("Bubble", Balloon, new(-Margin, 0, 0, 0), Color.Clear);
        bubble.Get<UiRect>().Pivot = Vector2.Zero;
        // A transparent twin of Words, with the same rect, font and size, so a text set in it
        // takes the same room as in the visible one.
        var measure = AddWords(bubble, "Measure");
        measure.Color = Color.Clear;

        // A child of the canvas and not of the scaled Stage, so the bubble's position and
        // magnification do not affect it.
        var prompt = canvas.AddHint(Glyphs.For(Control.Start), "prompt.continue", new(0, 38, 0, 44, Anchors.Bottom));
        prompt.With(UiMotion.PopIn()).Active = false;

        var (her, other) = (DialogueSounds.Left, DialogueSounds.Right);
        return holder.Add(new cutsceneDialogue
        {
            dialogue = PagesOf(script),
            texty = AddWords(bubble, "Words"),
            texty2 = measure,
            recty2 = measure.Entity.Get<UiRect>(),
            container = container.Get<UiRect>(),
            bgRecty = bubble.Get<UiRect>(),
            bgImage = bubble.Get<Image>(),
            arrow = AddTail(bubble, 52, Anchors.BottomLeft),
            arrowRight = AddTail(bubble, -52, Anchors.BottomRight),
            nextPage = prompt,
            leftColor = HerInk,
            rightColor = TheirInk,
            m_audio = holder.Add(new AudioSource()),
            swearSound = DialogueSounds.Swear,
            aSound = her.A,
            eSound = her.E,
            iSound = her.I,
            oSound = her.O,
            uSound = her.U,
            ySound = her.Y,
            xSound = her.X,
            wSound = her.W,
            zSound = her.Z,
            t_aSound = other.A,
            t_eSound = other.E,
            t_iSound = other.I,
            t_oSound = other.O,
            t_uSound = other.U,
            t_ySound = other.Y,
            t_xSound = other.X,
            t_wSound = other.W,
            t_zSound = other.Z,
        });
    }

    /// <summary>Makes the heroine the left speaker.</summary>
    internal static Entity Speaks(this Entity heroine, cutsceneDialogue dialogue, params string?[] acting)
    {
        // The talking mouth lies 0.02 in front of the model's own, so that the two surfaces do not
        // coincide.
        var lips = heroine.Child(HeroineParts.Mouth);
        var mouth =
            lips.Parent!.AddPart("Talk", HeroineMeshes.Mouth, lips.LocalPosition - 0.02f * Vector3.UnitZ, HeroineMeshes.Features);
        return heroine.With(
            new Talker { dialogue = dialogue, isLeft = true, mouth = mouth },
            new PageCues { dialogue = dialogue, acting = acting });
    }

    /// <summary>
    /// Reads pages until the first missing number. With .0, .1 and .3 in the table the result has
    /// two pages, and with no .0 it is empty. Acting lists go by the same numbers, so an inserted
    /// page shifts their cues.
    /// </summary>
    static string[] PagesOf(string script) =>
        [.. Enumerable.Range(0, int.MaxValue).Select(page => $"{script}.{page}").TakeWhile(Texts.Table.Has).Select(Texts.Of)];

    static Text AddWords(Entity bubble, string name) => bubble
        .AddRect(name, new(Margin + PageSize.X / 2, 0, PageSize.X, PageSize.Y, Anchors.Left))
        .Add(new Text("", Fonts.Current, Languages.AsianFontSize) { Alignment = Anchors.Left, Magnification = Magnification });

    /// <summary>
    /// Centred 7.5 below the corner, the 28 high tail reaches 6.5 up into the bubble and so
    /// overlaps its outline.
    /// </summary>
    static Image AddTail(Entity bubble, float x, Vector2 corner) =>
        bubble.AddImage("Tail", Tail, new(x, -7.5f, 32, 28, corner)).Get<Image>();
}
