/*
 * Sculpts King Cloud from simple solids and joins them into a tree that KingCloudPose can animate.
 * Build nests Facing, Whole and Body, hangs the crown and face from the body and the hands from
 * Whole, and adds the Animator last. The joint names are the link to the clips, and the positions
 * and scales set here are the rest that the clips' tracks start from. Each mesh is built at first
 * use and then shared.
 */
namespace Vorrelin.Content;

/// <summary>
/// King Cloud, about 4 units wide and 2.6 high about his origin, with the tips of his crown at 2.3. He faces the camera and plays
/// clips made with <see cref="KingCloudPose.Clip"/>, which never move the root.
/// </summary>
public static class KingCloudModel
{
    /// <summary>His joints. L and R are as the camera sees him; no clip turns <see cref="Facing"/>.</summary>
    public const string Facing = "Facing", Whole = "Whole", Body = "Body", Face = "Face", Crown = "Crown", Bolts = "Bolts";

    public const string Pupils = "Pupils", LidL = "LidL", LidR = "LidR", BrowL = "BrowL", BrowR = "BrowR", Mouth = "Mouth";
    public const string WhiskerL = "WhiskerL", WhiskerR = "WhiskerR", HandL = "HandL", HandR = "HandR", Sceptre = "Sceptre";

    public static readonly Color Storm = Color.Hex(0x7d7bb8);

    static readonly Color Underside = Color.Hex(0x4d4785), Silver = Color.Hex(0xf1efff), Velvet = Color.Hex(0xa23fc4);
    static readonly Color Lightning = Color.Hex(0xfff06a);
    /// <summary>
    /// The right eye's centre, measured from the face; AddSide flips x for the left one. The
    /// painted pupils in KingCloud are placed to match 0.46 and 0.32.
    /// </summary>
    static readonly Vector3 Eye = new(0.46f, 0.32f, -0.05f);

    public static Mesh CrownMesh => field ??= new MeshBuilder { Detail = 14 }
        .Dome(Velvet, new(0, 0.25f, 0), new(0.52f, 0.5f, 0.52f))
        .Lathe(Palette.Gold, default, [new(0.55f, 0), new(0.64f, 0.42f), new(0.54f, 0.42f)])
        .Torus(Silver, new(0, 0.04f, 0), 0.58f, 0.13f)
        .WithDetail(7)
        .Around(6, Vector3.UnitY, point => point
            .Cone(Palette.Gold, new(0, 0.36f, -0.5f), new(0, 0.95f, -0.7f), 0.2f)
            .Sphere(Palette.Gold, new(0, 0.95f, -0.7f), 0.1f)
            .Sphere(Palette.Helpful, new(0, 0.29f, -0.62f), 0.09f))
        .Build();

    /// <summary>His open mouth, about its upper lip.</summary>
    public static Mesh MouthMesh => field ??= new MeshBuilder()
        .Ellipsoid(Palette.Ink, new(0, -0.2f, 0), new(0.4f, 0.32f, 0.16f))
        .Ellipsoid(Color.Hex(0xff8fa8), new(0, -0.37f, -0.08f), new(0.22f, 0.12f, 0.1f))
        .Build();

    /// <summary>
    /// Each puff has its own gradient, light at the given top and dark 2.2 units lower. The lowest
    /// pair peaks at -0.16 but is given 0.5, so even its top is already 30 percent of the way to
    /// the dark.
    /// </summary>
    static Mesh Billows => field ??= new MeshBuilder { Detail = 18 }
        .Ellipsoid(Vapour(1.3f), default, new(1.45f, 1.3f, 1.15f))
        .WithDetail(12)
        .Mirrored(side => side
            .Sphere(Vapour(0.9f), new(1.35f, -0.25f, 0.05f), 0.78f)
            .Sphere(Vapour(1.4f), new(0.95f, 0.68f, 0.2f), 0.7f)
            .Sphere(Vapour(0.5f), new(0.66f, -0.78f, -0.1f), 0.62f))
        .Build();

    /// <summary>
    /// The tube is his shut mouth, at heights -0.58 to -0.66. It needs no switch, because the open
    /// mouth at full size spans -0.3 to -0.94 and covers it.
    /// </summary>
    static Mesh Features => field ??= new MeshBuilder { Detail = 14 }
        .Mirrored(side => side.Ellipsoid(Color.White, Eye, new(0.33f, 0.33f, 0.2f)))
        .Ellipsoid(Color.Hex(0xb08ad6), new(0, -0.04f, -0.25f), new(0.24f, 0.2f, 0.22f))
        .WithDetail(6)
        .Tube(Palette.Ink, [new(-0.24f, -0.66f, 0.02f), new(0, -0.58f, -0.02f), new(0.24f, -0.66f, 0.02f)], 0.05f)
        .Build();

    /// <summary>
    /// One mesh holds both pupils, so that a single joint moves them together. Their fronts stand
    /// 0.02 units further out than the eyeballs, which keeps them visible.
    /// </summary>
    static Mesh PupilPair => field ??= new MeshBuilder { Detail = 10 }
        .Mirrored(side => side.Ellipsoid(Palette.Ink, Eye + new Vector3(-0.03f, -0.05f, -0.16f), new(0.13f, 0.15f, 0.06f)))
        .Build();

    /// <summary>A shell that rolls down over the eye.</summary>
    static Mesh Lid => field ??= new MeshBuilder { Detail = 14 }.Dome(Underside, default, new(0.36f)).Build();

    static Mesh Brow(float side) =>
        Sided(side, brow => brow.Capsule(Silver, new(-0.28f, 0, 0), new(0.32f, 0.05f, 0.08f), 0.13f, 0.08f));

    static Mesh Whisker(float side) => Sided(side, whisker => whisker.Tube(Silver, Outlines.Curve(3,
        new(0.18f, 0, 0), new(0.55f, -0.14f, 0), new(0.95f, -0.04f, 0.06f), new(1.08f, 0.22f, 0.1f), new(0.9f, 0.32f, 0.1f)),
        0.2f,
        0.05f));

    static Mesh[] Brows => field ??= [Brow(-1), Brow(1)];
    static Mesh[] Whiskers => field ??= [Whisker(-1), Whisker(1)];

    static Mesh Glove => field ??= new MeshBuilder { Detail = 10 }
        .Sphere(Silver, default, 0.32f)
        .WithDetail(7)
        .Group(default, fist => fist.Sphere(Silver, new(0, 0.26f, -0.1f), 0.15f)
            .Mirrored(side => side.Sphere(Silver, new(0.22f, 0.17f, -0.1f), 0.15f)))
        .Build();

    static Vector2[] Zigzag =>
        [new(0.3f, 0.6f), new(-0.32f, -0.06f), new(-0.04f, -0.08f), new(-0.26f, -0.62f), new(0.34f, 0.1f), new(0.06f, 0.12f)];

    /// <summary>
    /// The zigzag reaches 0.62 below its centre, so at 1.35 its lower point ends at 0.73, inside
    /// the golden ball.
    /// </summary>
    static Mesh Staff => field ??= new MeshBuilder { Detail = 8 }
        .Capsule(Velvet, new(0, -0.55f, 0), new(0, 0.7f, 0), 0.08f)
        .Sphere(Palette.Gold, new(0, 0.75f, 0), 0.17f)
        .Extrude(Lightning, new(0.2f, 1.35f, 0), Zigzag, 0.16f, 0.02f)
        .Build();

    static Mesh Forks => field ??= new MeshBuilder()
        .Around(7, Vector3.UnitZ, ring => ring.Group(
            new(0, -2.3f, 0.3f), bolt => bolt.Extrude(Lightning, default, Zigzag, 0.14f, 0.02f), new(0, 0, 22), new(1.15f)))
        .Build();

    public static Entity Build(AnimatorController controller)
    {
        var model = new Entity("King Cloud Model");
        var whole = model.AddChild(Facing).AddChild(Whole);
        var body = whole.AddPart(Body, Billows);
        body.AddPart(Crown, CrownMesh, new(0.1f, 1.2f, -0.1f), Material.Glossy).Turned(0, 0, -8);
        // At rest the lightning is shrunk to Speck, and so is the mouth. Clip divides the size it
        // wants by Speck, so the two cancel and a pose value of 1 shows the mesh at full size.
        whole.AddPart(Bolts, Forks, material: Material.Unlit).Scaled(HeroinePose.Speck);
        // The hands hang from Whole, not Body, so squashing him does not squash them.
        whole.AddPart(HandL, Glove, new(-2.05f, -0.75f, -0.75f));
        whole.AddPart(HandR, Glove, new(2.05f, -0.75f, -0.75f)).AddPart(Sceptre, Staff, material: Material.Glossy)
            .Turned(0, 0, -10);

        var face = body.AddPart(Face, Features, new(0, 0.05f, -1.05f));
        face.AddPart(Pupils, PupilPair);
        face.AddPart(Mouth, MouthMesh, new(0, -0.42f, -0.02f)).Scaled(HeroinePose.Speck);
        AddSide(face, 0, LidL, BrowL, WhiskerL);
        AddSide(face, 1, LidR, BrowR, WhiskerR);
        return model.With(new Animator(controller));
    }

    static void AddSide(Entity face, int index, string lid, string brow, string whisker)
    {
        // Index 0 gives a factor of -1 and so x -0.46; index 1 gives +0.46.
        var eye = Eye with { X = Eye.X * (2 * index - 1) };
        var socket = face.AddChild("Socket", eye);
        // The squeeze sits on the parent, so it applies after the lid has turned. The dome of
        // radius 0.36 thus reaches 0.26 forward at most, and follows the flattened eyeball as it
        // rolls.
        socket.LocalScale = new Vector3(1, 1, 0.72f);
        socket.AddPart(lid, Lid);
        face.AddPart(brow, Brows[index], eye + new Vector3(0, 0.42f, -0.08f));
        face.AddPart(whisker, Whiskers[index], new(0, -0.26f, -0.2f));
    }

    static Coat Vapour(float top) => Coat.Graded(Underside, top - 2.2f, Storm.Lighter(0.2f), top);

    /// <summary>
    /// A side of -1 mirrors in x, so a brow or whisker is sculpted once, for the right side.
    /// </summary>
    static Mesh Sided(float side, Action<MeshBuilder> sculpt) =>
        new MeshBuilder { Detail = 8 }.Group(default, sculpt, scale: new(side, 1, 1)).Build();
}
