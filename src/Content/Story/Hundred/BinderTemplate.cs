/*
 * Builds a ring binder of level cards that opens, spins and is thrown, together with the burst of
 * cards it ends in. Build nests the book inside a rolled root and a counter-rolled child, fills
 * both boards through AddCards, and hands the bodies, sounds and burst to a binder component.
 * Motion holds its three states, "Shut", "Open" and "Spin", and Pop stays inactive until it is
 * shown.
 */
namespace Vorrelin.Content;

/// <summary>The heroine's card binder, and the shower of cards that it ends in.</summary>
static class BinderTemplate
{
    /// <summary>
    /// The size of one board. The hinge is at a board's edge, so half of Width is also how far the
    /// book shifts to stay centred.
    /// </summary>
    const float Width = 1.3f, Height = 1.7f;

    /// <summary>
    /// The blast throws the binder along its own right axis, so its root is rolled until that points up and away.
    /// </summary>
    const float Roll = 108;

    static readonly Color Cloth = Color.Hex(0x3f8ff0);

    /// <summary>The levels whose cards it lies open at.</summary>
    static readonly int[] Favourites = [3, 12, 24, 35, 7, 43, 17, 28];

    /// <summary>Hinged at the origin, with its page toward the camera.</summary>
    static Mesh Board => field ??= new MeshBuilder()
        .Box(Cloth, new(Width / 2, 0, 0.05f), new(Width, Height, 0.08f), 0.04f)
        .Box(Palette.Cream, new(Width / 2 - 0.02f, 0, 0), new(Width - 0.14f, Height - 0.12f, 0.06f), 0.02f)
        .Extrude(Palette.Gold, new(Width / 2, 0, 0.1f), Outlines.Star(5, 0.42f, 0.2f), 0.05f, 0.01f)
        .Build();

    /// <summary>
    /// They sit on the hinge line, x = 0, so they stay in place while the cover turns about it.
    /// </summary>
    static Mesh Rings => field ??= new MeshBuilder { Detail = 8 }
        .Torus(Palette.Steel, new(0, 0.5f, -0.06f), 0.13f, 0.03f)
        .Torus(Palette.Steel, new(0, -0.5f, -0.06f), 0.13f, 0.03f)
        .Build();

    /// <summary>
    /// One quad, 0.72 wide and 1 high: columns 0 and 1 give x = -0.36 and 0.36, rows 0 and 1 give y
    /// = 0.5 and -0.5.
    /// </summary>
    static Mesh LooseCard => field ??= new MeshBuilder()
        .Surface(Color.White, 1, 1, (row, column) => (new((column - 0.5f) * 0.72f, 0.5f - row, 0), -Vector3.UnitZ)).Build();

    /// <summary>
    /// Shut, the book covers one board's width; open, it covers two, so "Open" moves the hinge by
    /// half a width to the middle. "Spin" begins at the 168 degrees where "Open" leaves the cover,
    /// and its full turn ends as it began, so the loop has no jump.
    /// </summary>
    static AnimatorController Motion => field ??= new AnimatorController()
        .State("Shut", AnimationClip.Rest)
        .State("Open", new AnimationClip(0.7f)
            .Turn("Cover", (0, 0, 0, 0), (0.55f, 0, 168, 0, Ease.OutBack))
            .Move("Book", (0, 0, 0, 0), (0.5f, Width / 2, 0, 0))
            .Throws(0.4f, "Gleam"))
        .State("Spin", new AnimationClip(0.4f, loops: true)
            .Turn("Cover", (0, 0, 168, 0), (0.2f, 0, 70, 0), (0.4f, 0, 168, 0))
            .Turn("Book", (0, 0, 0, 0), (0.4f, 0, 0, 360, Ease.Linear)));

    /// <summary>The binder, and its "pop", which has to stay behind when the binder flies.</summary>
    public static binder Build(Entity parent, Vector3 at, Entity heroine, butterfly bystander)
    {
        // A roll of 108 degrees points the right axis at about (-0.31, 0.95), up and to the left.
        var root = parent.AddChild("Binder", at).Turned(0, 0, Roll).With(new SphereCollider(0.6f));
        // "Upright" takes the roll off again, so the book looks level although its root isn't.
        var book = root.AddChild("Upright").Turned(0, 0, -Roll).AddChild("Book", new(-Width / 2, 0, 0)).Turned(10, 0, 0);
        book.AddPart("Rings", Rings);
        AddCards(book.AddPart("Back", Board), Favourites[..4]);
        // Half a turn about x makes the cover's page face the back board while the hinge stays on
        // the same side. It also puts the page upside down, which is why its cards are turned.
        var front = book.AddChild("Cover", new(0, 0, -0.1f)).AddPart("Front", Board).Turned(180, 0, 0);
        AddCards(front, Favourites[4..], upsideDown: true);
        book.AddParticles("Gleam", Particles.Stars with { Size = (0.2f, 0.35f), Speed = (5, 8) }, new(0, 0, -0.4f));
        root.Add(new Animator(Motion));
        // Stands at the binder's place but under the parent, so it doesn't fly off with the
        // binder.
        parent.AddChild(CannonBall.IntroTarget, at).Add(new binderTarget());

        return root.Add(new binder
        {
            rb = root.Add(new Body { IsKinematic = true, Mass = 0.8f }),
            zorlaRb = heroine.Get<Body>(),
            pop = parent.AddChild(Pop(heroine).At(at)),
            bf = bystander,
            m_audio = root.Add(new AudioSource()),
            clip = StorySounds.Pages,
            clip2 = StorySounds.Flutter,
            clip3 = StorySounds.Topple,
        });
    }

    static void AddCards(Entity board, int[] levels, bool upsideDown = false)
    {
        // Fills two columns and two rows: card 0 goes to (0.37, 0.38) and card 3 to (0.91, -0.38).
        // Each board takes four, and more would run off its lower edge.
        foreach (var (i, level) in levels.Index())
            board.AddChild("Card", new(0.37f + i % 2 * 0.54f, 0.38f - i / 2 * 0.76f, -0.04f)).Turned(0, 0, upsideDown ? 180 : 0)
                .Add(new SpriteRenderer(CardPictures.Of(level), new(0.5f, 0.7f)));
    }

    static Entity Pop(Entity heroine)
    {
        // Making it active is the only trigger needed: the heroine tumbles and the cards burst at
        // once.
        var pop = new Entity("Pop") { Active = false }.With(new PlaysWhenShown(heroine.Get<Animator>(), "Tumble"));
        var shower = Particles.Confetti with
        {
            Mesh = LooseCard,
            Material = Material.Sprite,
            Colors = [Color.White],
            Burst = 5,
            Life = (2.6f, 3),
            Size = (0.7f, 0.8f),
            EndSize = 1,
            Speed = (7, 17),
            Spread = 80,
            Gravity = 3,
            Spin = 300,
        };
        // Each system has one texture, so each picture needs its own: 8 systems of 5 make 40
        // cards.
        foreach (var level in Favourites)
            pop.Add(new ParticleSystem(shower with { Texture = CardPictures.Of(level) }) { PlayOnEnable = true });
        return pop;
    }
}
