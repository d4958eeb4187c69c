/*
 * Turns a view's lists of items into draw calls, aimed at multisampled buffers if the targets have
 * them and otherwise straight at the scene's textures. The public Draw clears, sends the quads,
 * then draws solids, backdrop and translucent items. The private Draw picks one item's shader
 * through FeaturesOf and GatherBlobs, briefs it on its first use in the view, then places and
 * draws the item. Both shownScenery and briefed are renewed before a view's first item. Draw
 * leaves the depth test as it finds it, and the mesh and texture stores are not disposed here.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Draws a view's solid things, then the sky and the sea behind them, then what is seen through.</summary>
internal sealed partial class ScenePass(GL gl, MeshStore meshes, TextureStore textures) : IDisposable
{
    private const int MostBlobs = 4;

    /// <summary>A software renderer fills nothing until it is handed a batch, and then sorts the next meanwhile.</summary>
    private const int TrianglesPerBatch = 15_000;

    /// <summary>Foam climbs this far above the sea's level, in metres.</summary>
    private const float Swell = 0.3f;

    private readonly ShaderFamily<Features> shaders = new(gl, "air", "placement", "surface");
    private readonly QuadStream quads = new(gl);

    /// <summary>The shaders that have been told about the view being drawn.</summary>
    private readonly HashSet<ShaderProgram> briefed = [];

    /// <summary>Where the view's scenery shadows that are shown were drawn from.</summary>
    private Matrix4x4 shownScenery;

    /// <summary>
    /// Each set of flags asks for its own program. A new set that scenes commonly need also belongs
    /// in Likely, or it is readied only at its first real draw.
    /// </summary>
    [Flags]
    private enum Features
    {
        None = 0,
        Lit = 1,
        Cloud = 2,
        Textured = 4,
        Skinned = 8,
        Shadowed = 16,
        NearMovers = 32,
        SoftShadows = 64,
        Submerged = 128,
        Blobbed = 256,
        Translucent = 512,
        Additive = 1024,
        Gentle = 2048,
    }

    public void Draw(View view, ViewTargets targets)
    {
        (targets.Samples ?? targets.Scene).Bind();
        Clear(view);
        // Shaders keep their values between draws, so those used for the last view have to be told
        // anew.
        briefed.Clear();
        // The map may have been drawn from elsewhere than the view now asks, and lookups must use
        // the matrix it was drawn with.
        shownScenery = targets.Scenery?.WorldToClip ?? view.SceneryShadows.WorldToClip;
        quads.Send(view.Quads);
        targets.Scenery?.Target.Depth!.Bind(SceneryShadowUnit);
        targets.Moving?.Target.Depth!.Bind(MovingShadowUnit);
        ripples.Bind(RippleUnit);

        var waiting = 0;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(view.Solids))
        {
            Draw(view, item);
            // Items of 9,000 and 7,000 triangles make 16,000 and are flushed together; a remainder
            // below the limit is not flushed here.
            if ((waiting += view.TrianglesOf(item)) < TrianglesPerBatch)
                continue;
            gl.Flush();
            waiting = 0;
        }

        // Nothing from here on writes depth, so translucent items cannot hide one another.
        gl.DepthMask(false);
        DrawBackdrop(view);
        gl.Enable(EnableCap.Blend);
        // Expects colours already multiplied by alpha: 0.3 at alpha 0.5 over 0.8 gives 0.3 + 0.4 =
        // 0.7. Alpha 0 purely adds, so additive and ordinary items can follow each other without a
        // change of state.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Goes backwards, so the list has to run from near to far for the farthest to be blended
        // first.
        for (var i = view.Translucents.Count - 1; i >= 0; i--)
            Draw(view, view.Translucents[i]);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);

        targets.Samples?.CopyTo(
            targets.Scene.Handle,
            0,
            0,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit
        );
    }

    public void Dispose()
    {
        shaders.Dispose();
        stage?.Dispose();
        backdrops.Dispose();
        quads.Dispose();
        ripples.Dispose();
    }

    private static Features FeaturesOf(View view, in DrawItem item)
    {
        var material = item.Material;
        if (material.Shading == Shading.Cloud)
            return Features.Cloud;
        var skinned = item.Bones.Length > 0;
        var features =
            If(material.Texture is not null, Features.Textured)
            | If(skinned, Features.Skinned)
            | If(material.Blending != Blending.Opaque, Features.Translucent)
            | If(material.Blending == Blending.Additive, Features.Additive);
        if (material.Shading == Shading.Unlit)
            return features;

        var gentle = material.Shading == Shading.Soft;
        // With the sea at 2, an item that reaches down to 2.2 is Submerged, as 2.2 < 2.3. Without
        // a sea the level is null, and the comparison is false.
        features |=
            Features.Lit
            | If(gentle, Features.Gentle)
            | If(
                !view.IsUnderWater && item.Bounds.Min.Y < view.Atmosphere.SeaLevel + Swell,
                Features.Submerged
            );
        if (!view.HasShadows || !view.SceneryShadows.Meets(item.Bounds))
            return features;
        // Gentle items never get NearMovers, and Likely accordingly lists no such pair.
        var nearMovers = !gentle && view.MovingShadows.Reaches(item.Bounds);
        return features
            | Features.Shadowed
            | If(nearMovers, Features.NearMovers)
            | If(view.Quality.Shadows == ShadowQuality.Soft, Features.SoftShadows);

        static Features If(bool wanted, Features feature) => wanted ? feature : Features.None;
    }

    /// <summary>Writes three vectors for each blob that falls on an item, and tells whether any does.</summary>
    private static bool GatherBlobs(View view, in DrawItem item, Span<Vector4> data)
    {
        if (item.Bones.Length > 0 || item.Material is not { Shading: Shading.Lit, Blending: Blending.Opaque })
            return false;
        var used = 0;
        foreach (var blob in view.Blobs)
        {
            // Vectors are counted here, not blobs, so the length must be a multiple of three.
            // Twelve hold four blobs, and any further ones in the list are passed over.
            if (used == data.Length || !blob.Bounds.Meets(item.Bounds))
                continue;
            data[used++] = new(blob.Origin - view.Eye, 1f / blob.Radius);
            data[used++] = new(blob.Direction, blob.Far);
            data[used++] = new(blob.Color.R, blob.Color.G, blob.Color.B, Blend.Clamp01(blob.Color.A));
        }
        return used > 0;
    }

    private void Draw(View view, in DrawItem item)
    {
        Span<Vector4> blobs = stackalloc Vector4[3 * MostBlobs];
        var blobbed = GatherBlobs(view, item, blobs);
        var shader = shaders.Use(FeaturesOf(view, item) | (blobbed ? Features.Blobbed : Features.None));
        if (briefed.Add(shader))
            Brief(shader, view);
        if (blobbed)
            shader.Set("blobs", blobs);
        if (item.Material.Texture is { } texture)
        {
            textures.Bind(texture);
            shader.Set("textureShift", item.TextureShift);
        }
        shader.Set("tint", item.Tint);
        Placement.Apply(gl, shader, view, item);
        // An item without a mesh is made of quads, and one without runs draws its whole mesh.
        if (item.Mesh is not { } mesh)
            quads.Draw(item.Corners);
        else if (item.Runs.Length == 0)
            meshes.Draw(mesh);
        else
            meshes.DrawRuns(
                mesh,
                CollectionsMarshal.AsSpan(view.Runs).Slice(item.Runs.Start, item.Runs.Length)
            );
    }
}
