/*
 * Builds the heroine for an '@' in a level and hangs her, with a ground mark, under one root.
 * Place picks the build by the layout: Bouncer for Fifty, Walker for the rest. Both start from
 * Frame, which nests three entities: the outer one carries the colliders and the behaviour, the
 * middle one is squashed, and the innermost holds the models. Each build then adds its body,
 * sounds and particles and hands them to its behaviour as fields.
 */
namespace Vorrelin.Content;

/// <summary>The heroine as a level holds her.</summary>
public static class HeroineTemplate
{
    /// <summary>
    /// Half the width of her colliders, and also the height of her centre above her feet. Place,
    /// Frame, the trail and the dust puffs all reckon with it, so they stay in line if it changes.
    /// </summary>
    const float Radius = 0.5f;

    /// <summary>She is drawn a little larger than she is, so that she reads well and a near miss is a miss.</summary>
    const float DrawnRadius = 0.65f;


    /// <summary>The walking heroine's other model, for <see cref="Game.possum_mode"/>.</summary>
    const int PossumLook = 1;

    /// <summary>It scales about her feet, so a squash keeps her on the floor.</summary>
    static AnimatorController Squash => field ??= new AnimatorController()
        .State("Rest", AnimationClip.Rest)
        .State("Ground", new AnimationClip(0.42f).Scale("",
            (0, 1.5f, 0.52f, 1.3f), (0.04f, 1.4f, 0.6f, 1.3f), (0.13f, 0.8f, 1.3f, 0.85f), (0.42f, 1)), blend: 0)
        .State("Die", new AnimationClip(0.16f).Scale("", (0, 1.2f), (0.1f, 1.7f), (0.16f, 0, Ease.InQuad)), blend: 0);

    /// <summary>
    /// She is built before the mark because the mark is wired to her component. Whatever either
    /// build returns must therefore carry something that Get&lt;Heroine&gt; can find.
    /// </summary>
    [Thing("heroine", '@')]
    static Entity Place(Placement at)
    {
        var facesLeft = at.Flag("left");
        var heroine = at.Layout == Layout.Fifty ? Bouncer(facesLeft) : Walker(facesLeft);
        var mark = new Entity("Ground Mark");
        var sprite =
            mark.Add(new SpriteRenderer(Particles.SoftDot, new Vector2(2.6f, 4.4f)) { Color = Palette.Ink.WithAlpha(0.85f) });
        mark.Add(new GroundMark { heroine = heroine.Get<Heroine>(), sprite = sprite });

        var root = new Entity("Heroine");
        // Her origin is the centre of her colliders, not her feet. On a floor at height 2 she is
        // put at 2.5, which brings her feet to 2.
        root.AddChild(heroine.At(at.Floor + Vector3.UnitY * Radius));
        // The mark is her sibling, so her movement does not carry it along as it would a child.
        root.AddChild(mark);
        return root;
    }

    /// <summary>
    /// What both heroines are made of: the colliders, the part that squashes and, inside it, the part that turns.
    /// </summary>
    static (Entity Guy, Entity Outer, Entity Skin) Frame()
    {
        var guy = new Entity(Names.Heroine) { Layer = Layers.Heroine };
        // The box, 1 unit a side, is a trigger and only reports overlaps; the sphere of the same
        // width is what meets solid things.
        guy.With(new BoxCollider(new Vector3(Radius * 2)) { IsTrigger = true }, new SphereCollider(Radius));
        var outer = guy.AddChild("Outer", new(0, -Radius, 0));
        // Measured from the feet, 0.65 up is 0.15 above the colliders' centre. The larger drawn
        // ball thus stands on the floor instead of sinking 0.15 into it.
        return (guy, outer, outer.AddChild("Skin", new(0, DrawnRadius, 0)));
    }

    static Entity Walker(bool facesLeft)
    {
        var (guy, outer, skin) = Frame();
        // The turn is made on the skin, so it reaches both models but not the colliders or the
        // targets.
        skin.Turned(0, facesLeft ? 180 : 0, 0);
        // Both looks are built now and the second is switched off. Each has its own Animator, so
        // model and animator have to be handed over as a pair.
        var usual = skin.AddChild(HeroineModel.Walker(0));
        var other = skin.AddChild(HeroineModel.Walker(PossumLook));
        other.Active = false;
        guy.AddChild(CannonBall.EyeTarget);

        // The initializer runs before With attaches the component, so the body, the animators and
        // the audio source are in place by then. There are two layers of animation: outerAni
        // squashes the whole figure, while ani and plonixAni move the joints inside it.
        return guy.With(new dillo
        {
            moveDir = facesLeft ? Directions.Left : Directions.Right,
            rb = guy.Add(new Body { IsSteered = true }),
            skin = skin,
            zorlaSkin = usual,
            ani = usual.Get<Animator>(),
            plonixSkin = other,
            plonixAni = other.Get<Animator>(),
            outerAni = outer.Add(new Animator(Squash)),
            bossTarget = guy.AddChild("Boss Target"),
            puff = guy.AddParticles("Puff", Particles.Dust, new(0, -Radius, 0)),
            m_audio = guy.Add(new AudioSource()),
            plonixJumpSound1 = HeroineSounds.WalkerJump,
            plonixJumpSound2 = HeroineSounds.WalkerDoubleJump,
            jumpSound = HeroineSounds.Jump,
            groundSound = HeroineSounds.Ground,
            dieSound = HeroineSounds.Die,
            coinSound = HeroineSounds.Coin,
            cannonSound = HeroineSounds.Cannon,
            enterCannonSound = HeroineSounds.EnterCannon,
            exitSound = HeroineSounds.Exit,
        });
    }

    static Entity Bouncer(bool facesLeft)
    {
        var (guy, outer, skin) = Frame();
        // The index in this array is the look's number, so the order matters. Each entry starts
        // inactive with only a recipe for its model, which saves building the whole cast here.
        var characters = Enumerable.Range(0, Characters.Count)
            .Select(look => skin.AddChild(new Entity($"Character {look}") { Active = false })
                .With(new BuiltOnDemand(() => HeroineModel.Build(look))))
            .ToArray();
        // 0.65 - 0.5 puts it 0.15 up, level with the middle of the drawn ball. It hangs on the
        // outer entity, so squashes and turns leave it alone.
        var trail = guy.AddChild("Trail", new(0, DrawnRadius - Radius, 0.7f));
        // Each of the four sets is read once and must hold at least four sounds, since 0 to 3 are
        // taken below.
        var dribbles = HeroineSounds.Dribbles;
        var squeaks = HeroineSounds.Squeaks;
        var pickles = HeroineSounds.Pickles;
        var clucks = HeroineSounds.Clucks;

        // The skin is not turned here as it is in Walker; leftStart passes the facing on instead.
        // The roll has an audio source of its own because it loops: it starts disabled, and
        // enabling it is what makes it play.
        return guy.With(new Guy
        {
            leftStart = facesLeft,
            moveDir = facesLeft ? Directions.Left : Directions.Right,
            rb = guy.Add(new Body { IsSteered = true }),
            skin = skin,
            characters = characters,
            dilloSkin = characters[0],
            outerAni = outer.Add(new Animator(Squash)),
            bossTarget = guy.AddChild("Boss Target"),
            trails = trail.Add(new TrailRenderer
            {
                StartWidth = 0.95f,
                EndWidth = 0.1f,
                StartColor = Color.White.WithAlpha(0.55f),
                EndColor = Color.Clear,
            }),
            puff = guy.AddParticles("Puff", Particles.Dust, new(0, -Radius, 0)),
            popPuff = guy.AddParticles("Pop", Particles.Stars with { Burst = 18, Speed = (9, 18) }),
            doubleJumpPuff = guy.AddParticles("Double Jump Puff",
                Particles.Dust with { Burst = 9, Speed = (5, 8), Spread = 180 }),
            m_audio = guy.Add(new AudioSource()),
            rollSound = guy.Add(new AudioSource { Clip = HeroineSounds.Roll, Loop = true, PlayOnEnable = true, Enabled = false }),
            jumpSound = HeroineSounds.Jump,
            groundSound = HeroineSounds.Ground,
            dieSound = HeroineSounds.Die,
            coinSound = HeroineSounds.Coin,
            cannonSound = HeroineSounds.Cannon,
            enterCannonSound = HeroineSounds.EnterCannon,
            exitSound = HeroineSounds.Exit,
            dribble1 = dribbles[0],
            dribble2 = dribbles[1],
            dribble3 = dribbles[2],
            dribble4 = dribbles[3],
            squeak1 = squeaks[0],
            squeak2 = squeaks[1],
            squeak3 = squeaks[2],
            squeak4 = squeaks[3],
            pickle1 = pickles[0],
            pickle2 = pickles[1],
            pickle3 = pickles[2],
            pickle4 = pickles[3],
            cluck1 = clucks[0],
            cluck2 = clucks[1],
            cluck3 = clucks[2],
            cluck4 = clucks[3],
        });
    }
}
