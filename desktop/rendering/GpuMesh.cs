/*
 * Copies a mesh's arrays into one buffer each and records their layout in a vertex array, so that
 * Draw needs to bind only that. Arrays that are null get no buffer, and the shader then reads the
 * constant values of SetMissingInputs instead.
 */
using Silk.NET.OpenGL;
using static Cordon.Desktop.Graphics;

namespace Cordon.Desktop;

/// <summary>The vertex inputs, numbered as the vertex prelude numbers them.</summary>
internal enum VertexInput : uint
{
    /// <summary>
    /// The numbers serve as attribute locations, so reordering these members without the shaders
    /// would feed inputs the wrong data.
    /// </summary>
    Position,
    Normal,
    Uv,
    SecondUv,
    Color,
    Bones,
    Weights,
}

/// <summary>A mesh in the driver's buffers.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly List<uint> buffers = [];

    public GpuMesh(MeshData data)
    {
        IndexCount = data.Indices.Length;
        Gl.BindVertexArray(vertexArray);
        // The vertex array must already be bound here, since it is what remembers the index
        // buffer.
        Upload(BufferTargetARB.ElementArrayBuffer, data.Indices);
        Add(VertexInput.Position, data.Positions, 3);
        Add(VertexInput.Normal, data.Normals, 3);
        Add(VertexInput.Uv, data.Uvs, 2);
        Add(VertexInput.SecondUv, data.SecondUvs, 2);
        Add(VertexInput.Color, data.Colors, 4);
        // Not normalized, so byte 3 reaches the shader as 3.0 and can serve as a bone's number.
        Add(VertexInput.Bones, data.Bones, 4, VertexAttribPointerType.UnsignedByte);
        Add(VertexInput.Weights, data.Weights, 4);
    }

    public int IndexCount { get; }

    /// <summary>Sets what a shader reads where a mesh has no data: facing up, white, and wholly on the first bone.</summary>
    public static void SetMissingInputs()
    {
        // These values belong to the context, not to a vertex array, so one call serves all meshes
        // that leave the input disabled.
        Gl.VertexAttrib3((uint)VertexInput.Normal, 0f, 1f, 0f);
        Gl.VertexAttrib4((uint)VertexInput.Color, 1f, 1f, 1f, 1f);
        Gl.VertexAttrib4((uint)VertexInput.Bones, 0f, 0f, 0f, 0f);
        Gl.VertexAttrib4((uint)VertexInput.Weights, 1f, 0f, 0f, 0f);
    }

    public void Draw(int mostIndices)
    {
        Gl.BindVertexArray(vertexArray);
        // A limit above the mesh's own count draws the whole mesh: 300 asked of 120 indices draws
        // 120.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)Math.Min(IndexCount, mostIndices), DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        Gl.DeleteVertexArray(vertexArray);
        buffers.ForEach(Gl.DeleteBuffer);
    }

    private void Add<T>(VertexInput input, T[]? values, int count, VertexAttribPointerType type = VertexAttribPointerType.Float)
        where T : unmanaged
    {
        if (values == null)
            return;

        Upload(BufferTargetARB.ArrayBuffer, values);
        Gl.EnableVertexAttribArray((uint)input);
        // Elements are tightly packed, so the size of T is the stride, and T must hold count
        // components of the given type. The null is offset zero in the buffer that Upload has just
        // left bound.
        Gl.VertexAttribPointer((uint)input, count, type, normalized: false, (uint)sizeof(T), null);
    }

    private void Upload<T>(BufferTargetARB target, T[] values) where T : unmanaged
    {
        buffers.Add(Gl.GenBuffer());
        Gl.BindBuffer(target, buffers[^1]);
        fixed (T* first = values)
            Gl.BufferData(target, (nuint)(values.Length * sizeof(T)), first, BufferUsageARB.StaticDraw);
    }
}
