/*
 * Checks the meshes in a scene, then draws one frame into a list and paints the textures of
 * renderers and overlay. Meshes and textures share one set of things seen, kept between calls, so
 * each is examined once and a broken mesh is reported only for the first renderer met with it.
 */
namespace Vorrelin.Workbench;

/// <summary>Finds meshes that cannot be drawn, and paints the textures, which a run without a window never would.</summary>
sealed class ArtCheck : ISceneCheck
{
    readonly HashSet<object> seen = [];
    readonly DrawList picture = new();

    public IEnumerable<string> Problems()
    {
        foreach (var renderer in Scene.FindAll<MeshRenderer>(includeInactive: true))
            if (seen.Add(renderer.Mesh) && !IsSound(renderer.Mesh))
                yield return $"the mesh of \"{renderer.Entity}\" has a corner that is missing or not a number";

        Engine.Current.Draw(picture);
        var textures = Scene.FindAll<Renderer>(includeInactive: true)
            .Select(renderer => (renderer as SpriteRenderer)?.Sprite ?? renderer.Material.Texture)
            .Concat(picture.Overlay.Select(draw => draw.Texture));
        foreach (var texture in textures.OfType<Texture>().Where(seen.Add)) texture.Paint().Dispose();
    }

    /// <summary>
    /// The cast turns a negative index into a huge one, so -1 fails the same comparison as an index
    /// past the end.
    /// </summary>
    static bool IsSound(Mesh mesh) =>
        mesh.Indices.All(index => (uint)index < mesh.Vertices.Length)
        && mesh.Vertices.All(vertex => float.IsFinite(vertex.Position.LengthSquared() + vertex.Normal.LengthSquared()));
}
