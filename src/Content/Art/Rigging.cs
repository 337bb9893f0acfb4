namespace Vorrelin.Content;

/// <summary>Short ways to hang parts on a template.</summary>
public static class Rigging
{
    /// <summary>Adds a child that shows a mesh. Its place is the joint about which clips turn it.</summary>
    public static Entity AddPart(this Entity parent, string name, Mesh mesh, Vector3 at = default, Material? material = null) =>
        parent.AddChild(name, at).With(new MeshRenderer(mesh, material));

    /// <summary>Adds a part whose pale mesh takes on a colour.</summary>
    public static Entity AddTinted(
        this Entity parent, string name, Mesh mesh, Color tint, Vector3 at = default, Material? material = null) =>
        parent.AddChild(name, at).With(new MeshRenderer(mesh, material) { Color = tint });

    public static ParticleSystem AddParticles(this Entity parent, string name, ParticleStyle style, Vector3 at = default) =>
        parent.AddChild(name, at).Add(new ParticleSystem(style));

    /// <summary>Adds a source that is heard only while its object is near the view.</summary>
    public static AudioSource AddNearbyAudio(this Entity entity) => entity.Add(new AudioSource { Range = 40 });

    /// <summary>Makes an object kill within a shape.</summary>
    public static Entity Deadly(this Entity entity, Collider shape)
    {
        entity.Layer = Layers.Deadly;
        return entity.With(shape);
    }

    /// <summary>Makes an object kill within a ball that stops nothing.</summary>
    public static Entity Deadly(this Entity entity, float radius, Vector3 center = default) =>
        entity.Deadly(new SphereCollider(radius, center) { IsTrigger = true });
}
