/*
 * Assembles two insects around the same wanderer, an entity with a kinematic body and a butterfly
 * component that is given a child called Looker. Butterfly adds a thorax with two tinted wings and
 * an animator. Firefly keeps the wanderer under an outer entity and hands its component two
 * materials, the lamp's renderer and a glow to work with. Meshes, materials and the controller are
 * shared between insects.
 */
namespace Vorrelin.Content;

/// <summary>Butterflies by day and fireflies by night.</summary>
public static class ButterflyTemplate
{
    public static readonly Color Brimstone = Color.Hex(0xfff08a), Apricot = Color.Hex(0xffb36b), Violet = Color.Hex(0xc9a2ff);

    static readonly Color Lamp = Color.Hex(0xeaff8f);
    static readonly Material Lit = new("firefly lit")
    {
        Shading = Shading.Unlit,
        Inked = false,
        CastsShadow = false,
        Color = Lamp,
    };
    static readonly Material Dim =
        new("firefly dim") { Shading = Shading.Unlit, Inked = false, CastsShadow = false, Color = Lamp.Darker(0.12f) };

    static Mesh Thorax => field ??= new MeshBuilder { Detail = 6 }
        .Ellipsoid(Palette.Iron, default, new(0.06f, 0.06f, 0.22f))
        .Sphere(Palette.Iron, new(0, 0.03f, 0.22f), 0.08f)
        .Build();

    static Mesh Wing => field ??= new MeshBuilder { Detail = 8 }
        .Ellipsoid(WingColors, new(0, 0.28f, 0.13f), new(0.02f, 0.29f, 0.2f), new(25, 0, 0))
        .Ellipsoid(WingColors, new(0, 0.17f, -0.16f), new(0.02f, 0.2f, 0.14f), new(-40, 0, 0))
        .Build();

    /// <summary>
    /// The height is measured from each ellipsoid's own centre, so both halves of a wing darken
    /// toward their lower edge: full grey at -0.2, an even mix at -0.05, white from 0.1 up.
    /// </summary>
    static Coat WingColors => Coat.Graded(Color.White.Darker(0.3f), -0.2f, Color.White, 0.1f);

    /// <summary>
    /// The wings stand almost upright at 8 degrees and open to 62, mirrored by the sign; the thorax
    /// is 0.07 higher when they are open. First and last keys agree, so the loop does not jump.
    /// </summary>
    static AnimatorController Flutter => field ??= new AnimatorController().State("Fly", new AnimationClip(0.3f, loops: true)
        .Turn("Left", (0, 0, 0, 8), (0.15f, 0, 0, 62), (0.3f, 0, 0, 8))
        .Turn("Right", (0, 0, 0, -8), (0.15f, 0, 0, -62), (0.3f, 0, 0, -8))
        .Move("Thorax", (0, 0, 0, 0), (0.15f, 0, 0.07f, 0), (0.3f, 0, 0, 0)));

    public static Entity Butterfly(Color color)
    {
        var insect = Wanderer("Butterfly");
        var thorax = insect.AddPart("Thorax", Thorax, material: SceneryMaterials.Quiet).Turned(-20, 0, 0).Scaled(1.2f);
        foreach (var side in (string[])["Left", "Right"])
            thorax.AddTinted(side, Wing, color, material: SceneryMaterials.Luminous);
        return insect.With(new Animator(Flutter));
    }

    public static Entity Firefly()
    {
        // Insect and halo are siblings under this outer entity: the halo is tied to the insect by
        // TransformSync and not by parentage. Callers place the outer one.
        var firefly = new Entity("Firefly");
        var insect = firefly.AddChild(Wanderer("Insect"));
        // Wanderer has already attached the component, so it is fetched here and not added a
        // second time.
        var flight = insect.Get<butterfly>();
        flight.firefly = true;
        flight.mat1 = Dim;
        flight.mat2 = Lit;
        flight.mr = insect.AddPart("Lamp", Particles.Blob, material: Dim).Scaled(0.22f).Get<MeshRenderer>();

        // The blinking glow is faint and lies over a steady one, so that it shimmers and does not strobe.
        var halo = firefly.AddChild("Halo").With(new TransformSync(insect), new faceCamera());
        halo.AddGlow(Lamp.WithAlpha(0.45f), 1.1f);
        flight.glow = halo.AddGlow(Lamp.WithAlpha(0.08f), 1.3f);
        return firefly;
    }

    static Entity Wanderer(string name)
    {
        var insect = new Entity(name).Turned(0, 90, 0).With(new Body { IsKinematic = true });
        return insect.With(new butterfly { looker = insect.AddChild("Looker") });
    }

    [Thing("butterfly")]
    static Entity PlaceButterfly(Placement at) => Butterfly(Brimstone).At(at.Center with { Z = 1.5f });

    [Thing("firefly")]
    static Entity PlaceFirefly(Placement at) => Firefly().At(at.Center with { Z = 1.5f });
}
