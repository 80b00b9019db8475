/*
 * Streams a UiMesh into two reused buffers and draws it batch by batch, each with its own clip
 * rectangle and texture. The constructor records the vertex layout in a vertex array once, and
 * Draw then only replaces the buffers' contents. Batches are drawn in list order, so later ones
 * blend over earlier ones.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Cordon.Desktop.Graphics;
using Shader = Cordon.Engine.Shader;

namespace Cordon.Desktop;

/// <summary>Draws the triangles of canvases over the bound surface.</summary>
internal sealed unsafe class CanvasPainter
{
    private readonly ShaderProgram program;
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gl.GenBuffer();

    public CanvasPainter(ShaderLibrary shaders)
    {
        var shader = new Shader("canvas", ShaderLibrary.Source("canvas-vertex"), ShaderLibrary.Source("canvas-fragment"));
        program = shaders[shader, Pass.Color];
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so Draw gets the index buffer back by binding
        // the array. It does not remember the ArrayBuffer binding, which Draw therefore sets
        // itself.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        Describe(VertexInput.Position, 2, VertexAttribPointerType.Float, offset: 0);
        Describe(VertexInput.Uv, 2, VertexAttribPointerType.Float, sizeof(Vector2));
        Describe(VertexInput.Color, 4, VertexAttribPointerType.UnsignedByte, 2 * sizeof(Vector2));
    }

    public void Draw(UiMesh mesh, Surface surface)
    {
        program.Use(new View { Viewport = surface.Size });
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Stream(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        Stream(BufferTargetARB.ElementArrayBuffer, mesh.Indices);

        SetBlend(Blend.Alpha);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in mesh.Batches)
        {
            // Clamping the far corner to at least min keeps the size from going negative, which
            // the cast to uint would turn into a huge number. On a surface 800 wide, a clip from
            // 900 to 1000 gives min 800 and size 0, so nothing is drawn.
            var min = Vector2.Round(Vector2.Clamp(batch.Clip.Min, Vector2.Zero, surface.Size));
            var size = Vector2.Round(Vector2.Clamp(batch.Clip.Max, min, surface.Size)) - min;
            Gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            GpuTexture.Bind(batch.Texture, unit: 0);
            // With an index buffer bound, the last argument is an offset in bytes, not a pointer:
            // a FirstIndex of 6 becomes 24.
            Gl.DrawElements(GLEnum.Triangles, (uint)batch.IndexCount, GLEnum.UnsignedInt, (void*)(batch.FirstIndex * sizeof(int)));
        }

        // Left on, the last batch's rectangle would also cut off later draws and clears.
        Gl.Disable(EnableCap.ScissorTest);
    }

    private static void Describe(VertexInput input, int count, VertexAttribPointerType type, int offset)
    {
        Gl.EnableVertexAttribArray((uint)input);
        // Normalizing matters only for the colour bytes, where 255 reads as 1; floats pass
        // unchanged.
        Gl.VertexAttribPointer((uint)input, count, type, normalized: true, (uint)sizeof(UiVertex), (void*)offset);
    }

    private static void Stream<T>(BufferTargetARB target, List<T> values) where T : unmanaged
    {
        fixed (T* first = CollectionsMarshal.AsSpan(values))
            Gl.BufferData(target, (nuint)(values.Count * sizeof(T)), first, BufferUsageARB.StreamDraw);
    }
}
