namespace Vorrelin.Content;

/// <summary>The scowls and spikes that mark whatever kills.</summary>
public static class Menace
{
    /// <summary>Two eyes under knitted brows, looking along -z.</summary>
    public static MeshBuilder Scowl(this MeshBuilder mesh, Vector3 between, float eyeRadius, Color brow) =>
        mesh.Group(between, _ =>
        {
            mesh.Detail = 10;
            foreach (var side in (int[])[-1, 1])
                mesh.Eye(new(side * 1.05f, 0, 0), 1, new(-side * 0.15f, -0.12f), new(0, -side * 14, 0));
            mesh.WithDetail(6).Mirrored(_ => mesh.Capsule(brow, new(0.25f, 0.72f, -0.55f), new(1.85f, 1.4f, -0.05f), 0.3f));
        }, scale: new Vector3(eyeRadius));

    /// <summary>A downturned mouth with two fangs, facing -z.</summary>
    public static MeshBuilder Fangs(this MeshBuilder mesh, Vector3 center, float width) => mesh.Group(center, _ =>
    {
        mesh.Detail = 6;
        mesh.Tube(Palette.Ink, [new(-0.5f, -0.1f, 0.08f), new(-0.22f, 0, 0), new(0.22f, 0, 0), new(0.5f, -0.1f, 0.08f)], 0.09f);
        mesh.Mirrored(_ => mesh.Cone(Color.White, new(0.28f, -0.08f, -0.06f), new(0.3f, 0.3f, -0.16f), 0.14f));
    }, scale: new Vector3(width));

    /// <summary>A fan of spikes in the x-y plane, from one bearing to another (0 is +x, 90 is up).</summary>
    public static MeshBuilder Spikes(this MeshBuilder mesh, Vector3 center, int count, float from, float to,
        float foot, float tip, float radius) => mesh.Group(center, _ =>
    {
        mesh.Detail = 6;
        for (var i = 0; i < count; i++)
        {
            var along = new Vector3(Outlines.Polar(float.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f), 1), 0);
            mesh.Cone(Palette.Danger, along * foot, along * tip, radius);
        }
    });

    /// <summary>Spikes all the way round in the x-y plane.</summary>
    public static MeshBuilder SpikeRing(this MeshBuilder mesh, Vector3 center, int count, float foot, float tip, float radius) =>
        mesh.Spikes(center, count, 90, 450 - 360f / count, foot, tip, radius);
}
