/*
 * Builds the reverser from a solid board, a lit screen in front of it and a trigger box on the
 * play plane. Build shows the first of the ArrowLights frames and hands the first three to the
 * reverser component, and Place mounts the result where the level asks for it.
 */
namespace Vorrelin.Content;

/// <summary>The reverser: a board of chevrons that run both ways, just behind the play plane.</summary>
public static class Reversers
{
    static Vector3 Middle => new(0, 1.12f, 0.9f);

    /// <summary>
    /// The board's front face lies at z = 0.9 - 0.2 = 0.7 and the screen at 0.68. The gap of 0.02
    /// keeps the two from flickering through each other; a thicker board needs a larger offset
    /// here.
    /// </summary>
    static Mesh Screen => field ??= ArrowLights.Screen(Middle - Vector3.UnitZ * 0.22f, 1.6f, 1.34f);

    static Mesh Board => field ??= new MeshBuilder()
        .Box(Palette.Helpful, Middle, new(2, 1.76f, 0.4f), 0.2f)
        .Box(Palette.Iron, new(0, 0.12f, 0.2f), new(1.7f, 0.24f, 2))
        .Build();

    /// <summary>Upright, with its origin at its foot.</summary>
    public static Entity Build()
    {
        var pad = new Entity("Reverser");
        var frames = ArrowLights.BothWays;
        pad.AddPart("Board", Board, material: Material.Glossy);
        return pad.With(
            new MeshRenderer(Screen, frames[0]),
            new BoxCollider(new(1.4f, 2, 2), new(0, 1, 0)) { IsTrigger = true },
            new reverser
            {
                frame1 = frames[0],
                frame2 = frames[1],
                frame3 = frames[2],
                m_audio = pad.Add(new AudioSource()),
                clip = DeviceSounds.Reverse,
            });
    }

    [Thing("reverser")]
    static Entity Place(Placement at) => at.Mount(Build());
}
