/*
 * Draws the batches a queue holds, in their order. For each, DrawSurfaces turns the key into
 * shader features, sets texture and uniforms, and leaves the call to Submit, which the shadow pass
 * also uses with its own shader. Prepare must have filled the instance buffer first, and inkWidth
 * must be set; depth and blending stay as the caller set them, while culling and winding are set
 * for each batch.
 */
using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

public sealed unsafe partial class GlRenderer
{
    const uint FirstInstanceAttribute = 4;
    const string FullGlossKeyword = "_METALLICGLOSSMAP";

    static float GlossOf(Material material) => material.Keywords.Contains(FullGlossKeyword) ? 1 : material.Gloss;

    static Features FeaturesOf(in BatchKey key)
    {
        var material = key.Material;
        // The order decides: gloss is tested first, so a glossy material never counts as scenery.
        // The scenery case matches materials that Batcher never marks as shadowed.
        var features = material.Shading switch
        {
            Shading.Toon when GlossOf(material) > 0 => Features.Toon | Features.Gloss,
            Shading.Toon when material is { Inked: false, CastsShadow: false, Blend: Blend.Opaque } => Features.Scenery,
            Shading.Toon => Features.Toon,
            Shading.Plain => Features.Plain,
            _ => Features.None,
        };
        if (key.Shadowed) features |= Features.Shadowed;
        if (key.HullWidth > 0) features |= Features.Hull;
        if (material.Blend == Blend.Additive) features |= Features.Additive;
        if (material.ShineLocation != null) features |= Features.Shine;
        if (material.Holographic) features |= Features.Foil;
        return features;
    }

    void DrawSurfaces(BatchQueue queue, Atmosphere atmosphere, Features pass = Features.None)
    {
        foreach (var batch in queue.Batches)
        {
            var material = batch.Key.Material;
            var features = pass | FeaturesOf(batch.Key);
            if (batch.Key.Texture is { } texture)
            {
                var copy = assets.Get(texture);
                gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
                features |= copy.HasHoles && pass != Features.Blended ? Features.Textured | Features.Cutout : Features.Textured;
            }

            var shader = shaders.Use("surface", "surface", features);
            var haze = material.Hazy ? atmosphere.HazeAmount : 0;
            shader.Set("surface", new Vector3(GlossOf(material), haze, material.ShineLocation ?? 0));
            shader.Set("textureTransform", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
            shader.Set("hullWidth", new Vector2(batch.Key.HullWidth, inkWidth));
            Submit(batch);
        }
    }

    void Submit(in Batch batch)
    {
        var mesh = batch.Key.Mesh;
        // Ribbons and materials that blend show both sides.
        gl.Switch(EnableCap.CullFace, mesh != null && batch.Key.Material.Blend == Blend.Opaque);
        // Batcher inverts Mirrored for an outline's hull, so culling leaves its far side, which
        // shows as a rim.
        gl.FrontFace(batch.Key.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.BindVertexArray(mesh == null ? ribbonArray : assets.Get(mesh).VertexArray);

        // GL 3.3 cannot start a draw at any instance but the first, so the attributes are pointed at the batch instead.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var column = 0; column < sizeof(Instance) / sizeof(Vector4); column++)
        {
            var attribute = FirstInstanceAttribute + (uint)column;
            // Shifting the start by whole instances also serves ribbons: their draw is not
            // instanced, so it reads the single instance found here.
            gl.FloatAttribute<Instance>(attribute, 4, batch.First * sizeof(Instance) + column * sizeof(Vector4));
            gl.VertexAttribDivisor(attribute, 1);
        }

        var corners = mesh?.Indices.Length ?? batch.Ribbon.Count;
        if (mesh == null) gl.DrawArrays(PrimitiveType.TriangleStrip, batch.Ribbon.First, (uint)corners);
        else gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)corners, GLEnum.UnsignedInt, null, (uint)batch.Count);
        // A strip of 6 corners makes 4 triangles; 36 indices drawn for 10 instances make 120.
        Count(mesh == null ? corners - 2 : corners / 3 * batch.Count);
    }
}
