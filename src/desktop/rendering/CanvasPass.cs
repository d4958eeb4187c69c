/*
 * Draws the quads of the interface as instances of a four-cornered strip, with one draw for each
 * run. The constructor records in a vertex array how the fields of Quad reach the shader; Draw
 * then uploads one run after another into a single buffer. Quads are blended in list order, so
 * later ones cover earlier ones. The caller must have bound the framebuffer and set the viewport.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quollvane.Desktop.Rendering;

/// <summary>Draws the canvases over the finished views, one instance for each quad.</summary>
internal sealed unsafe class CanvasPass : IDisposable
{
    private readonly GL gl;
    private readonly ShaderFamily<Features> shaders;
    private readonly TextureStore textures;
    private readonly uint layout;
    private readonly uint buffer;

    public CanvasPass(GL gl)
    {
        (this.gl, shaders, textures) = (gl, new(gl, "canvas"), new(gl));
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // Each attribute remembers the buffer bound while it is described, so this has to come
        // before the calls to Describe.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Each call names the first of several neighbouring fields: four floats are read from
        // Right onwards. Moving fields within Quad changes what the shader receives.
        Describe(0, nameof(Quad.Right), 4);
        Describe(1, nameof(Quad.Region), 4);
        Describe(2, nameof(Quad.Clip), 4);
        Describe(3, nameof(Quad.Center), 2);
        Describe(4, nameof(Quad.Radius), 4);
        Describe(5, nameof(Quad.Kind), 2, GLEnum.Int);
        Describe(6, nameof(Quad.Color), 4, GLEnum.UnsignedByte);
        Describe(7, nameof(Quad.OutlineColor), 4, GLEnum.UnsignedByte);
        gl.BindVertexArray(0);
    }

    private enum Features
    {
        Plain,
    }

    public void Draw(Device device)
    {
        device.MakeCurrent();
        shaders.Use(Features.Plain).Set("screen", device.ScreenSize);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.Enable(EnableCap.Blend);
        // Colours are expected to be multiplied by their alpha already: half-transparent red,
        // (0.5, 0, 0, 0.5), over white gives (1, 0.5, 0.5).
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (var i = 0; i < device.Ui.Canvases.Count; i++)
            Draw(device.Ui.Canvases[i].Quads);
        // Switched off again so that the passes of the next frame do not blend.
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
        textures.EndFrame();
    }

    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(layout);
        textures.Dispose();
        shaders.Dispose();
    }

    private void Draw(QuadList quads)
    {
        foreach (var run in quads.Runs)
        {
            // A run without a texture leaves the previous binding as it is.
            if (run.Texture is { } texture)
                textures.Bind(texture);
            // Replaces the whole content of the buffer, so the run starts at instance 0 whatever
            // its Start is.
            gl.BufferData(
                BufferTargetARB.ArrayBuffer,
                quads.All.Slice(run.Start, run.Count),
                BufferUsageARB.StreamDraw
            );
            // No attribute changes between the four corners, so the shader has to tell them apart
            // by the vertex number.
            gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)run.Count);
        }
    }

    private void Describe(uint location, string firstField, int count, GLEnum type = GLEnum.Float)
    {
        var offset = (void*)Marshal.OffsetOf<Quad>(firstField);
        // Integers need this separate call to reach the shader as integers. Bytes are scaled
        // instead, so that 255 arrives as 1, and floats pass unchanged.
        if (type == GLEnum.Int)
            gl.VertexAttribIPointer(location, count, type, (uint)sizeof(Quad), offset);
        else
            gl.VertexAttribPointer(
                location,
                count,
                type,
                type == GLEnum.UnsignedByte,
                (uint)sizeof(Quad),
                offset
            );
        // Moves the attribute on once for each quad instead of once for each corner.
        gl.VertexAttribDivisor(location, 1);
        gl.EnableVertexAttribArray(location);
    }
}
